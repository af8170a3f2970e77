using Gameplay.LevelBase.EndLevel;
using Gameplay.PlayerBase;
using Playtest.Driving;
using UI;

namespace Tests.Runner;

/// <summary>Plays small tracks one hop at a time, and watches how they end.</summary>
internal static class HopByHop
{
    extension(TestGame game)
    {
        public PlayerMovement Cube => game.Find<PlayerMovement>();

        public bool HasFailed => game.Has<LevelFailPanel>();

        public TestGame AtDegree(int degree)
        {
            game.Find<PlayerDegreeHandler>().StartWith(degree);
            return game;
        }

        /// <summary>Taps whenever the cube lies still, until something has come about.</summary>
        public void HopUntil(Func<bool> isDone)
        {
            for (var frame = 0; !isDone(); frame++)
            {
                Assert.True(frame < 3000, $"The cube got no further than {game.Cube.Position}.");
                if (game.Cube.Velocity.Length() < 0.1f)
                    game.Tap();
                game.Frames();
            }
        }

        public void HopPast(float x) => game.HopUntil(() => game.Cube.Position.X > x);

        public void HopToPodium() => game.HopUntil(() => game.Find<StandPlatformLevelEnding>().confetties.Active);

        public void AwaitCompletion() => Assert.True(game.RunUntilLevelComplete());

        /// <summary>Puts a thin curtain across the track.</summary>
        public void AddTrigger(string tag, float x)
        {
            var curtain = new SceneObject(tag) { Tag = tag };
            curtain.Transform.Position = Vec3.Right * x;
            curtain.Add(new BoxCollider { Size = new Vec3(0.2f, 40f, 3f), IsTrigger = true });
        }
    }
}
