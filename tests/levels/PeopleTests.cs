using Playtest.Driving;
using Playtest.People;
using Finger = Playtest.Piloting.Finger;

namespace Tests.Levels;

/// <summary>The measure of people: a hand that is late and sloppy, and levels that it calls hard as the game does.</summary>
public sealed class PeopleTests
{
    private static readonly int[] Seeds = [.. Enumerable.Range(1, 100)];

    [Fact]
    public void What_a_player_foresees_of_its_finger_does_not_hang_on_where_its_hand_misses()
    {
        var seen = Seeds.Select(seed =>
        {
            var hand = new Hand(new Dice(seed));
            hand.Tap(frame: 0);
            var fingers = new Finger[Hand.StepsAhead];
            hand.Foresee(frame: 6, isDown: false, fingers);
            return fingers;
        }).ToList();

        Assert.All(seen, fingers => Assert.Equal(seen[0], fingers));
        // The tap was meant for frame 15, which falls in the eighth step of 1.2 frames after frame 6.
        Assert.Equal(Finger.Tapping, seen[0][7]);
        Assert.Single(seen[0], finger => finger == Finger.Tapping);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    public void A_hold_after_a_tap_reaches_the_finger_as_late_as_the_tap(int liftDecided)
    {
        const int HoldDecided = 6;
        const int Sloppy = 4;
        foreach (var seed in Seeds)
        {
            var hand = new Hand(new Dice(seed));
            var downs = new List<int>();
            var isDown = false;
            for (var frame = 0; frame < 100; frame++)
            {
                if (frame == 0)
                    hand.Tap(frame);
                else if (frame == HoldDecided)
                    hand.Hold(frame);
                else if (frame == liftDecided)
                    hand.Lift(frame);
                if (isDown = hand.IsDown(frame, isDown))
                    downs.Add(frame);
            }

            // Before the hold can reach the finger, the tap is all that is down: three frames at most.
            Assert.InRange(downs.Count(frame => frame < HoldDecided + Hand.LateFrames - Sloppy), 0, 3);
            var held = Enumerable.Range(30, Math.Max(0, liftDecided + Hand.LateFrames - Sloppy - 30));
            Assert.All(held, frame => Assert.Contains(frame, downs));
            Assert.DoesNotContain(99, downs);
        }
    }

    [Theory]
    [InlineData("09", false)]
    [InlineData("10", true)]
    [InlineData("11", false)]
    [InlineData("20", true)]
    [InlineData("bonus-2", false)]
    public void The_levels_called_hard_are_those_the_game_warns_of(string name, bool isHard)
    {
        using var game = new TestGame(LevelStarts.Of(name));
        game.Run(0.5f);

        Assert.Equal(isHard, LevelStarts.IsHard(name));
        Assert.Equal(isHard, game.Shows("HARD LEVEL"));
    }
}
