using Playtest.Driving;
using Finger = Playtest.Piloting.Finger;

namespace Playtest.People;

/// <summary>
/// A person's finger, between deciding and doing: a press, a hold or a lift reaches it a quarter of a second after
/// it was decided, up to 60 ms early or late, and no two presses come within 0.15 s. The person knows what it meant
/// its finger to do, and not where the finger will miss.
/// </summary>
public sealed class Hand(Dice dice)
{
    public const int LateFrames = 15;

    private const float Sloppiness = 0.06f;
    private const int ClosestPresses = 9;
    private const int PressFrames = 2;

    // What the finger has been told to do and has not done yet, in the order it does it: down or up, at the
    // frame it does it and at the frame it was meant for.
    private readonly List<Order> orders = [];
    private int lastPress = int.MinValue / 2;

    /// <summary>The physics steps from now to the moment that a decision made now reaches the finger.</summary>
    public static int StepsAhead { get; } = (int)(LateFrames * GameDriver.FrameLength / GameTime.StepLength);

    /// <summary>Whether the finger is down in a frame, given whether it was down in the one before.</summary>
    public bool IsDown(int frame, bool wasDown)
    {
        var isDown = wasDown;
        while (orders.Count > 0 && orders[0].Frame <= frame)
        {
            isDown = orders[0].IsDown;
            orders.RemoveAt(0);
        }

        return isDown;
    }

    /// <summary>A short press, decided in a frame.</summary>
    public void Tap(int frame)
    {
        var (meant, at) = Moments(frame);
        Tell(Press(at), meant, isDown: true);
        Tell(lastPress + PressFrames + dice.Below(2), meant + PressFrames, isDown: false);
    }

    /// <summary>Keeps a tap down: if the tap has been lifted by the time this reaches the finger, it goes down again.</summary>
    public void Hold(int frame)
    {
        var (meant, at) = Moments(frame);
        if (orders.RemoveAll(order => !order.IsDown && order.Frame >= at) == 0)
            Tell(Press(at), meant, isDown: true);
    }

    public void Lift(int frame)
    {
        var (meant, at) = Moments(frame);
        Tell(Math.Max(at, lastPress + 1), meant, isDown: false);
    }

    /// <summary>
    /// What the person means the finger to be doing in each physics step from a frame on, up to the moment that a
    /// decision made then reaches the finger: tapping only on the step of a press. What was meant before then and
    /// is not done yet is taken to happen at once.
    /// </summary>
    public void Foresee(int frame, bool isDown, Span<Finger> fingers)
    {
        var pending = orders.OrderBy(order => order.Meant).ToList();
        var next = 0;
        for (var step = 0; step < fingers.Length; step++)
        {
            var stepFrame = frame + (step + 1) * GameTime.StepLength / GameDriver.FrameLength;
            var isPressed = false;
            for (; next < pending.Count && pending[next].Meant <= stepFrame; next++)
            {
                isPressed |= pending[next].IsDown && !isDown;
                isDown = pending[next].IsDown;
            }

            fingers[step] = isPressed ? Finger.Tapping : isDown ? Finger.Holding : Finger.Resting;
        }
    }

    private (int Meant, int At) Moments(int frame)
    {
        var meant = frame + LateFrames;
        return (meant, meant + (int)MathF.Round(dice.Between(-Sloppiness, Sloppiness) / GameDriver.FrameLength));
    }

    private int Press(int at) => lastPress = Math.Max(at, lastPress + ClosestPresses);

    private void Tell(int frame, int meant, bool isDown)
    {
        var index = orders.FindIndex(order => order.Frame > frame);
        orders.Insert(index < 0 ? orders.Count : index, new Order(frame, meant, isDown));
    }

    private readonly record struct Order(int Frame, int Meant, bool IsDown);
}
