/*
 * Measures what a toy does to the cube that takes it, and which presses it listens to. In the
 * first theory a tap brings the cube to the toy, a finger action follows, and the fastest or
 * highest reading of the next 240 frames is compared with a range. The second notes the toy's
 * looks and the cube's height at rest, presses, and watches both for change. The last lets a
 * propeller cross a gap by itself.
 */
using Content.Runner;
using Gameplay.Toys;
using Gameplay.Toys.Animations;
using UI.Settings;

namespace Tests.Runner;

public class ToyTests
{
    // One tap reaches the toy at x 4; then the finger is held, taps once or is left off, for four seconds.
    [Theory]
    [InlineData("trampoline: {at: 4, height: 8}", "off", "highest", 7.5f, 9.5f)]
    [InlineData("spring: {at: 4, length: 40}", "off", "highest", 4.8f, 6.5f)]
    [InlineData("jetpack: {at: 4, length: 40}", "held", "highest", 4.5f, 8f)]
    [InlineData("jetpack: {at: 4, length: 40}", "off", "highest", 0f, 2.6f)]
    [InlineData("wheels: {at: 4, length: 40}", "off", "fastest", 8.5f, 9.5f)]
    [InlineData("wings: {at: 4, length: 40}", "off", "fastest", 0f, 0.1f)]
    [InlineData("wings: {at: 4, length: 40}", "tapped", "fastest", 8f, 9f)]
    [InlineData("propeller: {at: 4, length: 40}", "off", "fastest", 4.4f, 5.2f)]
    public void A_toy_moves_the_cube_its_own_way(string toy, string finger, string measure, float least, float most)
    {
        using var game = TestGame.OnTrack($"[headroom: 6, run: {{length: 60, things: [{toy}]}}]");
        game.Tap();
        game.Run(1f);
        // Started after the first hop, so that its speed and height do not count: wings left alone
        // must then stay at 0.1 or less.
        var (fastest, highest) = (0f, 0f);

        if (finger == "held")
            game.Press(GameScreen.Size / 2f);
        else if (finger == "tapped")
            game.Tap();
        for (var frame = 0; frame < 240; frame++)
        {
            game.Frames();
            (fastest, highest) = (MathF.Max(fastest, game.Cube.Velocity.X), MathF.Max(highest, game.Cube.Position.Y));
        }

        Assert.InRange(measure == "fastest" ? fastest : highest, least, most);
    }

    // A press on the settings button or on the track beside it, held there or slid from one onto the other, while
    // the cube rests wearing its toy: the press belongs to where it began.
    [Theory]
    [InlineData("jetpack", "button", "button")]
    [InlineData("jetpack", "button", "track")]
    [InlineData("jetpack", "track", "track")]
    [InlineData("jetpack", "track", "button")]
    [InlineData("wings", "button", "button")]
    [InlineData("wings", "track", "track")]
    public void A_press_begun_over_the_interface_does_nothing_to_the_cube_or_its_toy(
        string toy, string from, string to)
    {
        using var game = TestGame.OnTrack($"[run: {{length: 60, things: [{toy}: {{at: 4, length: 40}}]}}]");
        game.Tap();
        game.Run(3f);
        var button = game.PointOn(game.Find<SettingsButton>());
        var track = button - new Vec2(0f, 400f);
        var (height, looks) = (game.Cube.Position.Y, ToyLooks(game));

        var (start, end) = (from == "button" ? button : track, to == "button" ? button : track);
        game.Press(start);
        // Looked at straight after the press and again on the 20 frames after the slide, as a look
        // that changes and changes back would be missed by one check at the end.
        var changed = ToyLooks(game) != looks;
        game.Slide(start, end, frames: 6);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Frames();
            changed |= ToyLooks(game) != looks;
        }

        // Where the press ends plays no part: a jetpack press from track to button must act, and
        // one from button to track must not.
        var acts = from == "track";
        Assert.Equal(acts, changed);
        Assert.Equal(acts, game.Cube.Position.Y > height + 0.2f);
    }

    [Fact]
    public void A_propeller_carries_the_cube_over_a_chasm_without_a_tap()
    {
        using var game = TestGame.OnTrack(
            "[run: {length: 8, things: [propeller: {at: 4, length: 40}]}, gap: 24, run: 20]");
        game.Tap();

        // A fall ends the wait at once instead of using up the timeout. The run of 8 and the gap
        // of 24 make 32, so x 36 lies beyond the chasm.
        game.RunUntil(() => game.HasFailed || game.Cube.Position.X > 36f, timeout: 12f);

        Assert.False(game.HasFailed);
    }

    // The jetpack's flame and the angle of each wing.
    private static string ToyLooks(TestGame game) => string.Join(' ', game.FindAll<Jetpack>()
        .SelectMany(jetpack => jetpack.trailEffects.Select(trail => $"{trail.RatePerSecond}")
            .Append($"{jetpack.exhaust.LocalScale}"))
        .Concat(game.FindAll<WingAnimation>().Select(wing => $"{wing.pivot.LocalRotation}")));
}
