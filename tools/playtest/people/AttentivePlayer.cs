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
/// each press or hold lands up to 60 ms early or late, and no two presses come within 0.15 s. It knows nothing of
/// a level but what it sees, nor where its hand will miss, and has one try.
/// </summary>
internal sealed class AttentivePlayer(int seed) : Person(seed)
{
    private const int FramesPerBeat = 6;
    private const int LateFrames = 15;
    private const float Sloppiness = 0.06f;
    private const int ClosestPresses = 9;
    private const int PressFrames = 2;
    private const float WorthOfProgress = 0.7f;

    // What the finger has been told to do and has not done yet, in the order the hand does it: down or up, at
    // the frame the hand does it and at the frame it was meant for, which is all the player knows of it.
    private readonly List<Order> orders = [];
    private readonly Finger[] foreseen = new Finger[(int)(LateFrames * GameDriver.FrameLength / GameTime.StepLength)];

    private Sight sight = null!;
    private HopPlanner planner = null!;
    private Finger planned = Finger.Lifting;
    private int lastPress = int.MinValue / 2;

    protected override void Begin(GameDriver game, string name)
    {
        var level = game.Find<Level>();
        sight = new Sight(LevelCatalog.LayoutOf(name));
        planner = new HopPlanner(sight, level.GetLimitHeightCalculator()!, level.GetFailHeightCalculator()!);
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
        planned = planner.Choose(last, later, rules, WorthOfProgress * (1f + 2f * Stalled));
        var meantAt = Frame + LateFrames;
        var at = meantAt + (int)MathF.Round(Dice.Between(-Sloppiness, Sloppiness) / GameDriver.FrameLength);
        switch (planned)
        {
            case Finger.Tapping:
                Tell(Press(at), meantAt, isDown: true);
                Tell(lastPress + PressFrames + Dice.Below(2), meantAt + PressFrames, isDown: false);
                break;
            // A hold follows a press, and reaches the finger as late as a tap would: if the press has been
            // lifted by then, the finger goes down again.
            case Finger.Holding when last == Finger.Tapping:
                if (orders.RemoveAll(order => !order.IsDown && order.Frame >= at) == 0)
                    Tell(Press(at), meantAt, isDown: true);
                break;
            case Finger.Lifting or Finger.Resting when last == Finger.Holding:
                Tell(Math.Max(at, lastPress + 1), meantAt, isDown: false);
                break;
        }
    }

    private int Press(int at) => lastPress = Math.Max(at, lastPress + ClosestPresses);

    private void Tell(int frame, int meantFrame, bool isDown)
    {
        var index = orders.FindIndex(order => order.Frame > frame);
        orders.Insert(index < 0 ? orders.Count : index, new Order(frame, meantFrame, isDown));
    }

    // The physics steps up to the moment being decided about, and what the player means the finger to be doing
    // in each; what was meant before now and is not done yet, it takes to happen at once.
    private ReadOnlySpan<Finger> Foreseen()
    {
        var pending = orders.OrderBy(order => order.Meant).ToList();
        var (isDown, next) = (Pointer.IsHeld, 0);
        for (var step = 0; step < foreseen.Length; step++)
        {
            var frame = Frame + (step + 1) * GameTime.StepLength / GameDriver.FrameLength;
            var isPressed = false;
            for (; next < pending.Count && pending[next].Meant <= frame; next++)
            {
                isPressed |= pending[next].IsDown && !isDown;
                isDown = pending[next].IsDown;
            }

            foreseen[step] = isPressed ? Finger.Tapping : isDown ? Finger.Holding : Finger.Resting;
        }

        return foreseen;
    }

    private readonly record struct Order(int Frame, int Meant, bool IsDown);
}
