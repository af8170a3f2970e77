/*
 * Checks when the hint bubbles of pickups show and when they go, mostly by looking for their text
 * on the screen. The saved level number decides whether a thing's hint is up at all; the cube's
 * progress then decides when it goes or gives way to another. The tests set the first through the
 * save and bring about the second by tapping and hopping.
 */
using Content.Hints;
using Gameplay.Tutorials;
using Tests.Runner;

namespace Tests.TrackItems;

public sealed class RunnerHintTests
{
    // Saved level numbers: the card's level is shown as one more.
    [Theory]
    [InlineData("magnet", 2, "Pulls in\ncoins!")]
    [InlineData("shield", 4, "Keeps you\nsafe!")]
    [InlineData("trampoline", 6, "Land here\nto bounce!")]
    [InlineData("key", 8, "Opens\na chest!")]
    [InlineData("piggy", 11, "Smash it\nfor coins!")]
    [InlineData("jetpack", 14, "Grab the\njetpack!")]
    [InlineData("merge_rain", 17, "Makes it\nrain cubes!")]
    [InlineData("spring", 21, "Tap low to\nleap high!")]
    [InlineData("rainbow", 24, "Merge with\nany cube!")]
    [InlineData("propeller", 27, "Tap to\nfloat!")]
    [InlineData("ball", 31, "Get the\nball rolling!")]
    [InlineData("wings", 34, "Tap to flap,\nthen glide!")]
    [InlineData("football", 37, "Score\na goal!")]
    [InlineData("wheels", 42, "Drive! Tap\nto jump!")]
    public void A_hint_shows_on_the_level_of_its_card_only(string thing, int cardLevel, string hint)
    {
        // The answers are for the card's level, the one after and the one before: for magnet,
        // saved levels 2, 3 and 1.
        Assert.Equal([true, false, false], [Shown(cardLevel), Shown(cardLevel + 1), Shown(cardLevel - 1)]);

        bool Shown(int level)
        {
            var length = thing is "jetpack" or "propeller" or "spring" or "wings" or "wheels" ? ", length: 20" : "";
            using var game = TestGame.OnTrack(
                $"- run: {{length: 30, things: [{thing}: {{at: [5, 0], hint: true{length}}}]}}",
                save => save.LevelNumber = level);
            game.Run(1f);
            return game.Shows(hint);
        }
    }

    // A shield as it comes into view at the right edge, and a trampoline as it goes out of view at the left.
    [Theory]
    [InlineData("shield: {at: 14, hint: true}", 4, 12f)]
    [InlineData("trampoline: {at: 6, hint: true}", 6, 18f)]
    public void A_hint_bubble_stands_whole_on_the_screen_or_fades_as_its_thing_comes_and_goes(
        string thing, int level, float watchUntil)
    {
        using var game = TestGame.OnTrack($"- run: {{length: 40, things: [{thing}]}}", save => save.LevelNumber = level);
        var (whole, faded) = (0, 0);
        // The condition doubles as a check on each frame of the run, and ends it once the cube has
        // passed watchUntil.
        game.HopUntil(() =>
        {
            foreach (var card in game.FindAll<StaysInView>().Select(bubble => bubble.Object.Find<SpriteView>()!))
            {
                // All four corners are projected, as a tilted card can have its leftmost or
                // rightmost point at any of them.
                var corners = new[] { new Vec2(-1f, -1f), new Vec2(1f, 1f), new Vec2(-1f, 1f), new Vec2(1f, -1f) }
                    .Select(corner => game.ScreenPointOf(card.Object, corner * card.Size / 2f).X)
                    .ToList();
                var isWhole = corners.All(x => x is >= 0f and <= GameScreen.Width);
                // A bubble that does not fit must be hidden. One that fits but is hidden is
                // counted as faded below, so whole holds just the frames where it both fits and
                // shows.
                Assert.True(isWhole || !game.IsShown(card), $"A bubble is drawn across the edge, at {corners.Min()} to {corners.Max()}.");
                (whole, faded) = isWhole && game.IsShown(card) ? (whole + 1, faded) : (whole, faded + 1);
            }

            return game.Cube.Position.X > watchUntil;
        });

        // Without these counts the run would pass with no bubble seen at all, since the loop above
        // would have nothing to check.
        Assert.True(whole > 30 && faded > 0, $"The bubble was seen whole in {whole} frames and faded in {faded}.");
    }

    [Fact]
    public void The_jetpack_hint_tells_to_hold_once_the_jetpack_is_on()
    {
        using var game = TestGame.OnTrack(
            "- run: {length: 40, things: [jetpack: {at: 4, length: 30, hint: true}]}", save => save.LevelNumber = 14);
        game.Run(0.5f);
        // Asked before the pickup, so that the later yes must come from taking the jetpack.
        Assert.False(game.Shows("HOLD\nto fly!"));

        game.HopPast(5f);
        game.Run(0.5f);

        Assert.True(game.Shows("HOLD\nto fly!"));
    }

    [Fact]
    public void The_first_hints_come_and_go_along_the_first_level()
    {
        using var game = TestGame.OnTrack(
            "- run: {length: 60, things: [cube: 4, first_hints: {at: 4, taps: [16, 1], finish: [40, 2]}]}");
        Assert.False(game.Shows("Merge equal\nnumbers!"));

        game.Tap();
        game.Run(0.5f);
        // Both texts are read at each stop, so a hint that lingers beside the next one fails as
        // well as one that is missing.
        Assert.Equal((true, false), (game.Shows("Merge equal\nnumbers!"), game.Shows("TAP")));

        game.HopPast(12f);
        game.Run(0.6f);
        Assert.Equal((false, true), (game.Shows("Merge equal\nnumbers!"), game.Shows("TAP")));

        // The finish is a podium, which the cube reaches by itself, so nobody is told to keep going.
        game.HopPast(40f);
        game.Run(0.4f);
        Assert.Equal((false, false), (game.Shows("TAP"), game.Shows("Keep\ngoing!")));
    }

    [Fact]
    public void A_toy_hint_goes_once_the_toy_is_taken()
    {
        using var game = TestGame.OnTrack(
            "- run: {length: 40, things: [spring: {at: 4, length: 30, hint: true}]}", save => save.LevelNumber = 21);
        game.Run(0.5f);
        // Shows that the hint was there to begin with; otherwise its absence at the end would
        // prove nothing.
        Assert.True(game.Has<ToyTutorial>());

        game.HopPast(5f);
        game.Run(0.5f);

        Assert.False(game.Shows("Tap low to\nleap high!"));
    }
}
