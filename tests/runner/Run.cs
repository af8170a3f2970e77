/*
 * Builds games on a track given as text and adds helpers that drive the cube through them. On
 * swaps the track in while the game starts; the helpers then read the cube's place and speed frame
 * by frame and tap for it. HopUntil is the loop that HopPast and HopToPodium run with their own
 * end conditions.
 */
using Content.Levels;
using Content.Runner;
using GameData.Levels;
using Gameplay.LevelBase.EndLevel;
using Gameplay.PlayerBase;
using Managers;
using PlayerDataManagement.SaveData;
using Playtest.Driving;
using UI;

namespace Tests.Runner;

/// <summary>Starts runs on small tracks, and plays them.</summary>
internal static class Run
{
    /// <summary>
    /// The same track fills all 60 level slots and the bonus list too, so the choice of level among
    /// them does not change what is played. The swap waits for the call named Level and ignores the
    /// others.
    /// </summary>
    public static TestGame On(string track, Action<PlayerData>? save = null) => new(new GameStart
    {
        Scene = LevelScene.Name,
        Save = save,
        Rewire = n => { if (n != "Level") return; var l = new AllLevelsDataObject([.. Enumerable.Repeat(new LevelDataObject(LevelTemplates.Of("t", () => LevelReader.Parse(track))), 60)]); LevelDataManager.Instance.levelData = LevelDataManager.Instance.bonusLevelData = l; },
    });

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
                // Fails a run that gets stuck after 3000 passes, naming the place it reached,
                // instead of looping for ever.
                Assert.True(frame < 3000, $"The cube got no further than {game.Cube.Position}.");
                if (game.Cube.Velocity.Length() < 0.1f)
                    game.Tap();
                game.Frames();
            }
        }

        public void HopPast(float x) => game.HopUntil(() => game.Cube.Position.X > x);

        public void HopToPodium() => game.HopUntil(() => game.Find<StandPlatformLevelEnding>().confetties.Active);

        public void AwaitCompletion() => game.RunUntil(() => game.Publisher.Levels[^1].News == LevelNews.Completed);

        /// <summary>Puts a thin curtain across the track.</summary>
        public void AddTrigger(string tag, float x)
        {
            var curtain = new SceneObject(tag) { Tag = tag };
            curtain.Transform.Position = Vec3.Right * x;
            curtain.Add(new BoxCollider { Size = new Vec3(0.2f, 40f, 3f), IsTrigger = true });
        }
    }
}
