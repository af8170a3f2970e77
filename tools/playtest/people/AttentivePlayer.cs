using Content.Levels;
using Gameplay.LevelBase;
using Gameplay.PlayerBase;
using Gameplay.PowerUps;
using Gameplay.Toys;
using Playtest.Driving;
using Playtest.Piloting;
using Finger = Playtest.Piloting.Finger;

namespace Playtest.People;

/// <summary>
/// Plans its hops as the autopilot does, with a person's limits: it sees and decides a quarter of a second late,
/// with a hand that misses a little (<see cref="Hand"/>). It knows nothing of a level but what it sees, and has one
/// try.
/// </summary>
internal sealed class AttentivePlayer(int seed) : Person(seed)
{
    private const int FramesPerBeat = 6;
    private const float WorthOfProgress = 0.7f;

    private readonly Finger[] foreseen = new Finger[Hand.StepsAhead];

    private Hand hand = null!;
    private Sight sight = null!;
    private HopPlanner planner = null!;
    private Finger planned = Finger.Lifting;

    protected override void Begin(GameDriver game, string name)
    {
        var level = game.Find<Level>();
        hand = new Hand(Dice);
        sight = new Sight(LevelCatalog.LayoutOf(name));
        planner = new HopPlanner(sight, level.GetLimitHeightCalculator()!, level.GetFailHeightCalculator()!);
    }

    protected override bool IsDown(GameDriver game, PlayerMovement cube)
    {
        if (Frame % FramesPerBeat == 0)
            Decide(cube);
        return hand.IsDown(Frame, Pointer.IsHeld);
    }

    private void Decide(PlayerMovement cube)
    {
        sight.Look(cube.Position.XY, [], isShielded: cube.Object.FindAllBelow<Shield>().Any());
        var toy = cube.Object.FindAllBelow<WornToy>().FirstOrDefault();
        var rules = HopRules.Of(cube, toy);
        var now = new Hop
        {
            Position = cube.Position.XY,
            Velocity = cube.Velocity.XY,
            IsPushed = MathF.Abs(cube.Velocity.X) > 0.5f,
            Degree = PlayerItem.GetDegree(),
            Tension = toy is Spring spring ? 1f - spring.springPivot.LocalScale.Y : 0f,
        };

        hand.Foresee(Frame, Pointer.IsHeld, foreseen);
        var later = planner.Foresee(now, rules, foreseen);
        var last = planned;
        planned = planner.Choose(last, later, rules, WorthOfProgress * (1f + 2f * Stalled));
        switch (planned)
        {
            case Finger.Tapping:
                hand.Tap(Frame);
                break;
            // A hold always follows a press.
            case Finger.Holding when last == Finger.Tapping:
                hand.Hold(Frame);
                break;
            case Finger.Lifting or Finger.Resting when last == Finger.Holding:
                hand.Lift(Frame);
                break;
        }
    }
}
