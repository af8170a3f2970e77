/*
 * Schedules presses by frame number from the person's dice alone: Begin sets the first, and IsDown
 * sets each later one when a press starts.
 */
using Gameplay.PlayerBase;
using Playtest.Driving;

namespace Playtest.People;

/// <summary>Taps about twice a second, never quite steadily, and reacts to nothing on the track.</summary>
internal sealed class CasualPlayer(int seed) : Person(seed)
{
    private const float ShortestGap = 0.35f;
    private const float LongestGap = 0.65f;
    private const int ShortestPress = 3;
    private const int LongestPress = 6;

    private int nextPress;
    private int lift;

    protected override void Begin(GameDriver game, string name) => nextPress = Gap();

    protected override bool IsDown(GameDriver game, PlayerMovement cube)
    {
        // At or past the frame, not just on it: Play skips this call on the frame of a lesson's
        // click, and a press due then still comes a frame later.
        if (Frame >= nextPress)
        {
            lift = Frame + ShortestPress + Dice.Below(LongestPress - ShortestPress + 1);
            nextPress = Frame + Gap();
        }

        return Frame < lift;
    }

    private int Gap() => (int)MathF.Round(Dice.Between(ShortestGap, LongestGap) / GameDriver.FrameLength);
}
