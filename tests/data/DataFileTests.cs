/*
 * Feeds faulty YAML to DataFile.Parse with a small reader and checks that the error begins with
 * the file name and, in all but one case, the line at fault.
 */
using Content.Data;

namespace Tests.Data;

public sealed class DataFileTests
{
    [Theory]
    [InlineData("size: 2\ncolour: red", "box.yaml:2: Unknown field \"colour\".")]
    [InlineData("size: 2\nlid:\n  size: 2", "box.yaml:3: Unknown field \"size\".")]
    [InlineData("\nsize: big", "box.yaml:2: Expected a whole number, not \"big\".")]
    [InlineData("size: 0", "box.yaml:1: Expected at least 1, not \"0\".")]
    [InlineData("lid: {}", "box.yaml:1: The field \"size\" is missing.")]
    [InlineData("size: 2\nprizes: { gem: 1 }", "box.yaml:2: Unknown prize \"gem\".")]
    [InlineData("size: 2\nsize: 3", "box.yaml:2: ")]
    [InlineData("size: 2\nprizes: [1", "box.yaml:")]
    [InlineData("", "box.yaml:1: ")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, string expected)
    {
        var error = Assert.Throws<DesignDataException>(() => DataFile.Parse(
            "box.yaml", text, box => (box["size"].Int(min: 1), box.Optional("lid"), box.Optional("prizes")?.Prizes())));

        Assert.StartsWith(expected, error.Message);
    }
}
