/*
 * Guards the level files and the reader behind them. Every catalogued level must parse, hold three
 * stars and open with a comment line, while short tracks written in place test the reader's error
 * messages and its arithmetic.
 */
using Content.Data;
using Content.Levels;

namespace Tests.Levels;

public sealed class LevelFileTests
{
    [Fact]
    public void Every_level_loads_and_names_its_idea()
    {
        foreach (var name in LevelCatalog.RegularNames.Concat(LevelCatalog.BonusNames))
        {
            Assert.Equal(3, LevelCatalog.LayoutOf(name).Stars.Count);
            Assert.StartsWith("# ", File.ReadAllText(AssetFiles.PathOf($"levels/{name}.yaml")));
        }
    }

    [Theory]
    [InlineData("- jog: 4", "There is no section \"jog\"")]
    [InlineData("- run: {length: 4, colour: red}", "Unknown field \"colour\"")]
    [InlineData("- leap: {wide: 4}", "Unknown field \"wide\"")]
    [InlineData("- run: {length: 4, things: [teapot: 1]}", "There is no thing \"teapot\"")]
    [InlineData("- run: $far", "There is no parameter \"far\"")]
    [InlineData("- gap", "\"gap\" needs the field \"length\"")]
    [InlineData("- run: {length: 9, things: [chest: 3, key: 6]}", "Every chest needs a key")]
    public void A_mistake_is_reported_with_its_line(string section, string problem)
    {
        var error = Assert.Throws<DesignDataException>(() => LevelReader.Parse($"- run: 5\n{section}"));

        Assert.StartsWith($"track:2: {problem}", error.Message);
    }

    [Fact]
    public void Parameters_and_sums_move_the_cursor()
    {
        var layout = LevelReader.Parse("""
            - run: 10
            - repeat: {times: 2, sections: [stairs: {steps: $i + 1, rise: -1 * -2, tread: 12 / 2 - $i}]}
            - run: {length: 4, things: [star: [1, 0]]}
            """);

        // The index runs from 0: one step of tread 6, then two of tread 5, so x is 10 + 6 + 10 + 1
        // = 27. Three steps of rise 2 make 6 of the height.
        Assert.Equal(new Vec2(10 + 6 + 2 * 5 + 1, 6.9f), layout.Stars.Single());
    }
}
