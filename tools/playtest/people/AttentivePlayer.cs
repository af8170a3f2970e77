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
/// each press lands up to 60 ms early or late, and no two presses come within 0.15 s. It knows nothing of a
/// level but what it sees, and has one try.
/// </summary>
internal sealed class AttentivePlayer(int seed) : Person(seed)
{
    private const int FramesPerBeat = 6;
    private const int LateFrames = 15;
    private const float Sloppiness = 0.06f;
    private const int ClosestPresses = 9;
    private const float WorthOfProgress = 0.7f;

    // What the finger has been told to do and has not done yet, by frame: down or up.
    private readonly List<(int Frame, bool IsDown)> orders = [];
    private readonly Finger[] foreseen = new Finger[(int)(LateFrames * GameDriver.FrameLength / GameTime.StepLength)];

    private Sight sight = null!;
    private HopPlanner planner = null!;
    private Finger planned = Finger.Lifting;
    private int lastPress = int.MinValue / 2;
    private float furthest;
    private float stalled;

    protected override void Begin(GameDriver game, string name)
    {
        var level = game.Find<Level>();
        sight = new Sight(LevelCatalog.LayoutOf(name));
        planner = new HopPlanner(sight, level.GetLimitHeightCalculator()!, level.GetFailHeightCalculator()!);
        furthest = game.Find<PlayerMovement>().Position.X;
    }

    protected override bool IsDown(GameDriver game, PlayerMovement cube)
    {
        if (Frame % FramesPerBeat == 0)
            Decide(cube);
        var isDown = Pointer.IsHeld;
        while (orders.Count > 0 && orders[0].Frame <= Frame)
        {
            isDown = orders[0].IsDown;
            orders.RemoveAt(0);
        }

        return isDown;
    }

    private void Decide(PlayerMovement cube)
    {
        stalled = cube.Position.X > furthest + 0.1f ? 0f : stalled + FramesPerBeat * GameDriver.FrameLength;
        furthest = MathF.Max(furthest, cube.Position.X);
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

        var later = planner.Foresee(now, rules, Foreseen());
        var last = planned;
        planned = planner.Choose(last, later, rules, WorthOfProgress * (1f + 2f * stalled));
        var at = Frame + LateFrames + (int)MathF.Round(Dice.Between(-Sloppiness, Sloppiness) / GameDriver.FrameLength);
        switch (planned)
        {
            case Finger.Tapping:
                at = Math.Max(at, lastPress + ClosestPresses);
                lastPress = at;
                Order(at, isDown: true);
                Order(at + 2 + Dice.Below(2), isDown: false);
                break;
            // A hold always follows a press, which the finger then keeps down instead of lifting.
            case Finger.Holding when last == Finger.Tapping:
                orders.RemoveAll(order => !order.IsDown);
                break;
            case Finger.Lifting or Finger.Resting when last == Finger.Holding:
                Order(at, isDown: false);
                break;
        }
    }

    private void Order(int frame, bool isDown)
    {
        orders.Add((frame, isDown));
        orders.Sort((one, other) => one.Frame.CompareTo(other.Frame));
    }

    // The physics steps up to the moment being decided about, and what the finger will be doing in each.
    private ReadOnlySpan<Finger> Foreseen()
    {
        var (isDown, next) = (Pointer.IsHeld, 0);
        for (var step = 0; step < foreseen.Length; step++)
        {
            var frame = Frame + (step + 1) * GameTime.StepLength / GameDriver.FrameLength;
            var isPressed = false;
            for (; next < orders.Count && orders[next].Frame <= frame; next++)
            {
                isPressed |= orders[next].IsDown && !isDown;
                isDown = orders[next].IsDown;
            }

            foreseen[step] = isPressed ? Finger.Tapping : isDown ? Finger.Holding : Finger.Resting;
        }

        return foreseen;
    }
}
