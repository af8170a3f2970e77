/*
 * Pins down small helpers one by one, from labels and sorting to the prize wheel, ring text and
 * particle effects. The tests share no state. Those that need live objects or a save start their
 * own TestGame, while the others call the helper directly.
 */
using Content.Kit;
using CurvedText;
using GameData.GameFlow;
using GameData.MetaData;
using GameData.MetaData.Prizes;
using LineGraphEditor;
using Utilities;

namespace Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// The argument is an exponent. From 14 on, ten powers make one suffix: 2^14 is 16 * 2^10, or
    /// 16K, and 93 gives 8U, as 93 - 90 = 3. No suffix follows U, so 100 runs on to 1024U.
    /// </summary>
    [Fact]
    public void Labels_are_abbreviated_from_sixteen_thousand_on() => Assert.Equal(
        ["1", "8192", "16K", "512K", "1M", "32B", "8U", "1024U"],
        new[] { 0, 13, 14, 19, 20, 35, 93, 100 }.Select(PowerOf2Utility.PO2));

    [Fact]
    public void Position_keys_are_cut_to_hundredths_and_have_no_negative_zero() =>
        Assert.Equal("(1.50, -2.25, 0.00)", new SimpleVector3(new Vec3(1.509f, -2.25f, -0.001f)).ToString());

    [Fact]
    public void Equal_keys_are_sorted_newest_first()
    {
        var comparer = new DuplicateKeyComparer<float>();
        // SortedList throws on a key that compares equal to one it holds, so the comparer must put
        // the two 2s in an order and not return zero.
        var list = new SortedList<float, string>(comparer) { { 2, "old" }, { 1, "low" }, { 2, "new" } };

        Assert.Equal(["low", "new", "old"], list.Values);
    }

    [Fact]
    public void Bonus_and_hard_levels_keep_their_cadence()
    {
        var levels = Enumerable.Range(0, 20).ToList();

        Assert.Equal([5, 10, 15], levels.Where(BonusLevelData.IsLevelHasBonusLevelBefore));
        Assert.Equal([9, 19], levels.Where(HardLevelData.IsHardLevel));
        // Numbers count from zero: 10 is the second level with a bonus level before it and 19 the
        // second hard one, so both give 1.
        Assert.Equal(
            (1, 1),
            (BonusLevelData.GetFollowingBonusLevelNumber(10), HardLevelData.GetFollowingHardLevelNumber(19)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(12, 3)]
    [InlineData(13, 4)]
    public void The_wheel_alternates_among_the_prize_types_that_are_open(int levelNumber, int openTypes)
    {
        using var game = TestGame.OnStage(save: data => data.LevelNumber = levelNumber);
        // Listed in the order in which they open, since the check below takes the first openTypes
        // of them.
        PrizeType[] types = [PrizeType.Coin, PrizeType.Cube, PrizeType.DoubleValueBooster, PrizeType.CubeMagnetBooster];
        var wheel =
            new WheelOfFortuneDataObject([.. types.Append(PrizeType.Coin).Select(type => new PrizeData(type, 1))]);

        var drawn = wheel.GetPrizeSet(40).ConvertAll(prize => prize.PrizeType);

        Assert.Equal(types[..openTypes].Order(), drawn.Distinct().Order());
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_line_graph_follows_its_points_and_is_level_beyond_them()
    {
        using var game = TestGame.OnStage();
        var holder = new SceneObject("Graph") { Transform = { Position = new Vec3(10, 2, 0) } };
        var path =
            holder.Add(new LineGraphEditor.PathEditor.Path { Points = [new(0, 0, 0), new(5, 5, 0), new(10, 5, 0)] });
        var graph = holder.Add(new LineGraph { path = path });

        // Values are in world space and the holder stands at (10, 2): 8 lies before the first
        // point and gives 0 + 2, 12.5 is halfway up the slope and gives 2.5 + 2, and 30 lies past
        // the end and gives 5 + 2.
        Assert.Equal([2f, 4.5f, 7f], new[] { 8f, 12.5f, 30f }.Select(graph.Evaluate));
    }

    [Fact]
    public void Ring_text_stays_bent_when_its_text_changes()
    {
        using var game = TestGame.OnStage();
        var label = new SceneObject("Ball").AddWorldText("8", 10f);
        label.Object.Add(new TextOnARing());
        game.Frames();

        label.Text = "888";
        // Reading Layout lays out the new text before the ring component gets its next frame,
        // which must then bend it afresh.
        _ = label.Layout;
        game.Frames();

        var middles = label.Layout.Quads.ToArray().Select(quad => (quad.BottomLeft + quad.TopRight) / 2f).ToList();
        Assert.Equal([-5f, 0f, 5f], middles.Select(middle => MathF.Round(middle.X)));
        Assert.Equal(-10f, middles[1].Z, 0.01f);
    }

    [Fact]
    public void A_wound_down_effect_is_as_designed_again_after_a_reset()
    {
        using var game = TestGame.OnStage();
        var glow = new SceneObject("Glow").Add(new ParticleEmitter { Loops = true, RatePerSecond = 9f, Lifetime = 2f });
        var modifier = glow.Object.Add(
            new ParticleSystemModifier { particle = glow, stopAnimationStyle = StopAnimationStyle.Everything });

        modifier.Stop(2f);
        game.Run(0.1f);
        Assert.Equal((false, 0f, 0.1f, 6f), (glow.Loops, glow.RatePerSecond, glow.Lifetime.Max, glow.Tempo));

        // Stop has overwritten the emitter's own values, so the reset depends on the designed ones
        // having been kept elsewhere.
        modifier.Play(reset: true);
        game.Run(0.5f);
        Assert.Equal(
            (true, 9f, 2f, 1f, 1f),
            (glow.Loops, glow.RatePerSecond, glow.Lifetime.Max, glow.Tempo, glow.StreakPerSize));
    }
}
