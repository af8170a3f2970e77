/*
 * Drives a running game in beats of fixed length. In each beat Play has Choose look around and ask
 * the planner for a finger, Move carries it out on the pointer, and Observe compares the game with
 * the report of the beat before. The report therefore serves as memory too: its degree feeds the
 * next choice, and its furthest point and finish come from Headway, which also ends a run that
 * gets nowhere.
 */
using Content.Levels;
using Gameplay.LevelBase;
using Gameplay.LevelBase.CollectableManagement;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.PlayerBase;
using Gameplay.PowerUps;
using Gameplay.Toys;
using Managers;
using Playtest.Driving;

namespace Playtest.Piloting;

/// <summary>Plays the level that is on stage as a player would: by looking, and by tapping.</summary>
public sealed class Autopilot
{
    private const float WorthOfProgress = 0.7f;
    private const float Patience = 12f;
    /// <summary>
    /// The cast cuts off decimals, so adding 0.5 rounds to the nearest whole frame.
    /// </summary>
    private const int FramesPerBeat = (int)(HopPlanner.Beat / GameDriver.FrameLength + 0.5f);

    private static readonly Vec2 TapPoint = GameScreen.Size * new Vec2(0.5f, 0.4f);

    private readonly GameDriver game;
    private readonly PlayerMovement cube;
    private readonly Sight sight;
    private readonly HopPlanner planner;
    private readonly List<Aim> advice;
    private readonly Queue<Pause> pauses;
    private readonly Headway headway;
    private Finger finger;
    private float rested;

    public Autopilot(GameDriver game, LevelLayout layout, Variation? variation = null)
    {
        var level = game.Find<Level>();
        (this.game, cube, headway) = (game, game.Find<PlayerMovement>(), new Headway(game, Patience));
        sight = new Sight(layout);
        planner = new HopPlanner(sight, level.GetLimitHeightCalculator()!, level.GetFailHeightCalculator()!);
        advice = [.. layout.Aims, .. variation?.Aims ?? []];
        // Sorted because IsPausing only ever looks at the first in the queue.
        pauses = new(variation?.Pauses.OrderBy(pause => pause.X) ?? Enumerable.Empty<Pause>());
        Run = new RunReport
        {
            Degree = PlayerItem.GetDegree(),
            MissedStars = [.. layout.Stars.Where(star => star.X > Place.X)],
        };
    }

    public RunReport Run { get; }

    private Vec2 Place => cube.Position.XY;

    /// <summary>Plays until the cube has crossed the end point or a given x, has died or is stuck.</summary>
    public RunReport Play(float untilX = float.MaxValue)
    {
        if (!GameManager.Instance.IsGameStarted())
        {
            game.Tap();
            // The starting tap counts as a press just ended, after which the planner offers
            // nothing but rest for one beat.
            finger = Finger.Lifting;
        }

        while (!Run.IsFinished && Place.X < untilX)
        {
            PlayBeat();
            Observe();
            if (headway.IsOver && !Run.IsFinished)
            {
                // Records where the cube got stuck or died, so that a later try can vary its play
                // just before this point.
                Run.Mishaps.Add(Place);
                break;
            }
        }

        // If play stops at untilX during a jetpack flight, the pointer stays down so that a
        // further call can carry on holding.
        if (Pointer.IsHeld && (Run.IsFinished || !cube.IsUsingJetpack))
            game.Engine.Pointer.Release();
        return Run;
    }

    private void PlayBeat()
    {
        var isPausing = IsPausing();
        // A pause makes progress cost points, so the planner brings the cube to rest. Otherwise
        // progress gains worth as the cube stalls: at 0.5 it is 0.7 * 2 = 1.4, which makes riskier
        // ways forward pay.
        Move(Choose(isPausing ? -10f : WorthOfProgress * (1f + 2f * headway.Stalled)));
        Run.Seconds += HopPlanner.Beat;
        headway.Pass(HopPlanner.Beat, isWaiting: isPausing);
    }

    private void Move(Finger next)
    {
        finger = next;
        if (finger == Finger.Tapping)
            game.Press(TapPoint);
        else if (finger != Finger.Holding && Pointer.IsHeld)
            game.Release();
        else
            game.Frames();
        game.Frames(FramesPerBeat - 1);
    }

    private Finger Choose(float worthOfProgress)
    {
        // An aim that has been reached would keep drawing the cube back; aims without positive
        // worth stay in force.
        advice.RemoveAll(aim => aim.Worth > 0f && Vec2.Distance(aim.Point, Place) < 1f);
        // Must come before the planner's choice, since the planner reads the solids and lures from
        // this same sight.
        sight.Look(Place, advice, isShielded: cube.Object.FindAllBelow<Shield>().Any());
        var toy = cube.Object.FindAllBelow<WornToy>().FirstOrDefault();
        var now = new Hop
        {
            Position = Place,
            Velocity = cube.Velocity.XY,
            IsPushed = MathF.Abs(cube.Velocity.X) > 0.5f,
            Degree = Run.Degree,
            Tension = toy is Spring spring ? 1f - spring.springPivot.LocalScale.Y : 0f,
        };
        return planner.Choose(finger, now, HopRules.Of(cube, toy), worthOfProgress);
    }

    // A pause is over when it has been sat out, or when there turns out to be no standing still here.
    private bool IsPausing()
    {
        if (!pauses.TryPeek(out var pause) || Place.X < pause.X)
            return false;
        // Counts beats from the pause's X onwards whether or not the cube stands still, so a pause
        // cannot last for ever.
        rested += HopPlanner.Beat;
        if (rested <= pause.Seconds)
            return true;
        pauses.Dequeue();
        rested = 0f;
        return false;
    }

    private void Observe()
    {
        var degree = PlayerItem.GetDegree();
        if (degree < Run.Degree)
            Run.Mishaps.Add(Place);
        var stars = CollectableDataManager.Instance.CollectedStarCountInLevel;
        // Takes the star nearest to the cube as the one collected. The first beat is left out, so
        // stars already counted at the start are not mistaken for new ones.
        if (stars > Run.Stars && Run.MissedStars.Count > 0 && Run.Seconds > HopPlanner.Beat)
            Run.MissedStars.Remove(Run.MissedStars.MinBy(star => Vec2.Distance(star, Place)));
        // TryAdd keeps the data from when a checkpoint was first seen, though this runs again in
        // every beat.
        if (Checkpoint.CheckpointData is { StartFromCheckpoint: true } passed)
            Run.Checkpoints.TryAdd(passed.CheckpointIndex, passed);

        (Run.Degree, Run.Stars, Run.Coins) = (degree, stars, Player.CollectedMoneyInLevel);
        (Run.FurthestX, Run.IsFinished) = (headway.FurthestX, headway.IsFinished);
    }
}
