using Gameplay.Boosters;
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Playtest.People;

/// <summary>How a first try at a level ended: finished, or where the cube died or got stuck.</summary>
internal readonly record struct Attempt(bool IsFinished, float EndX, bool IsStuck);

/// <summary>
/// Someone who plays a level once from its start, by pressing and lifting the pointer frame by frame, and who takes
/// a booster's lesson when it is offered, as anybody would: the one step aside from tapping.
/// </summary>
internal abstract class Person(int seed)
{
    // Longer than any level takes, for a cube that hops on the spot against a cliff.
    private const float MostSeconds = 150f;
    private const float Patience = 15f;
    private const float LessonReaction = 0.6f;

    private static readonly Vec2 TapPoint = GameScreen.Size * new Vec2(0.5f, 0.4f);

    protected Dice Dice { get; } = new(seed);

    protected int Frame { get; private set; }

    private Headway headway = null!;

    /// <summary>The cube's last two seconds, a line every tenth of a second: to see how a try ended.</summary>
    public Queue<string> Path { get; } = new();

    /// <summary>Seconds since the cube last came further, for a person who grows bolder as they wait.</summary>
    protected float Stalled => headway.Stalled;

    /// <summary>Plays a level, such as "03", on the save of a player who has come that far.</summary>
    public Attempt Play(string name)
    {
        using var game = new GameDriver(LevelStarts.Of(name) with { Seed = seed });
        var cube = game.Find<PlayerMovement>();
        var boosters = game.Find<BoosterManager>();
        var lessonSeen = 0f;
        headway = new Headway(game, Patience);
        game.Tap();
        Begin(game, name);

        for (; Frame < MostSeconds / GameDriver.FrameLength && !headway.IsOver; Frame++)
        {
            if (lessonSeen >= 0f && LessonButton(game, boosters) is { } lesson
                && (lessonSeen += GameDriver.FrameLength) > LessonReaction)
            {
                game.Engine.Pointer.Release();
                game.Click(lesson);
                lessonSeen = -1f;
                continue;
            }

            var isDown = IsDown(game, cube);
            if (isDown != Pointer.IsHeld)
            {
                game.Engine.Pointer.MoveTo(TapPoint);
                if (isDown)
                    game.Engine.Pointer.Press();
                else
                    game.Engine.Pointer.Release();
            }

            game.Frames();
            if (Frame % 6 == 0 && Path.Count >= 20)
                Path.Dequeue();
            if (Frame % 6 == 0)
                Path.Enqueue(FormattableString.Invariant(
                    $"({cube.Position.X:F2} {cube.Position.Y:F2}) v({cube.Velocity.X:F1} {cube.Velocity.Y:F1}) d{PlayerItem.GetDegree()}{(cube.IsUsingJetpack ? " jetpack" : "")}{(isDown ? " down" : "")}"));
            headway.Pass(GameDriver.FrameLength);
        }

        return new Attempt(headway.IsFinished, cube.Position.X, IsStuck: !headway.IsFinished && cube.Enabled);
    }

    /// <summary>Looks at the level once the tap to play has been made.</summary>
    protected virtual void Begin(GameDriver game, string name)
    {
    }

    /// <summary>Whether the pointer is down in the coming frame.</summary>
    protected abstract bool IsDown(GameDriver game, PlayerMovement cube);

    // The button that a lesson's hand points at, once it can be pressed; a lesson is taken once.
    private static UiButton? LessonButton(GameDriver game, BoosterManager boosters) =>
        BoosterManager.DoesLevelHasTutorial() && boosters.tutorialHandler.Exists()
            ? new[] { boosters.doubleValueButton, boosters.cubeMagnetButton }
                .FirstOrDefault(button => button.IsRunning && button.Interactable && game.CanClick(button))
            : null;
}
