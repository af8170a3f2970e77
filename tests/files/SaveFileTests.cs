/*
 * Drives the preference file and the data folder against a real temporary directory, with damaged,
 * blocked and foreign content in it. Open makes a new object on the same path at each call, so
 * what a test loads has to come from the disk. The folder is made for each test case and deleted
 * by Dispose.
 */
using Desktop.Files;

namespace Tests.Files;

public sealed class SaveFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twofold");
    private readonly RecordingLog log = new();

    private string SavePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_come_back_and_a_draft_left_by_a_kill_is_ignored()
    {
        var values = new Dictionary<string, object> { ["money"] = -5, ["shopData"] = """{"é":"a\"b"}""" };
        Open().Save(values);
        // A draft cut off before its closing brace, as a write stopped midway would leave it.
        File.WriteAllText($"{SavePath}.new", """{"money": 9""");

        Assert.Equal(values, Open().Load());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"money": 3""")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"shopData": "\ud800"}""")]
    public void An_unreadable_save_is_set_aside_and_the_backup_is_loaded(string damage)
    {
        // The second save turns the first into the backup, so 1 is what must come back once the
        // newer file is damaged.
        SaveMoney(Open(), 1, 2);
        // The first free name is now number 2, and this older file must keep its text.
        File.WriteAllText($"{SavePath}.unreadable-1", "from an earlier mishap");
        File.WriteAllText(SavePath, damage);

        Assert.Equal(1, Open().Load()["money"]);
        // The first load has moved the damaged file away, so this one must manage with no main
        // save in place.
        Assert.Equal(1, Open().Load()["money"]);
        SaveMoney(Open(), 3, 4);

        Assert.Equal(damage, File.ReadAllText($"{SavePath}.unreadable-2"));
        Assert.Equal("from an earlier mishap", File.ReadAllText($"{SavePath}.unreadable-1"));
        Assert.Equal(4, Open().Load()["money"]);
    }

    [Fact]
    public void A_failed_write_is_an_error_that_keeps_the_old_save_and_the_next_one_works()
    {
        var file = Open();
        SaveMoney(file, 1);
        // A folder under the draft's name makes the write fail before the old save is touched.
        var obstacle = Directory.CreateDirectory($"{SavePath}.new");

        SaveMoney(file, 2);
        Assert.Single(log.Errors);
        Assert.Equal(1, Open().Load()["money"]);

        obstacle.Delete();
        SaveMoney(file, 3);
        Assert.Equal(3, Open().Load()["money"]);
    }

    [Fact]
    public void Values_of_foreign_kinds_cost_only_themselves()
    {
        File.WriteAllText(
            SavePath,
            """{"money": 1.5, "keyCount": null, "shopData": {}, "levelNumber": 7, "other": [1]}""");

        using var game = new TestGame(new() { Storage = Open() });
        game.Restart();

        // The fraction and the null leave their values at 0, while the level number beside them is
        // still read.
        Assert.Equal((0, 0, 7), (game.Data.Money, game.Data.KeyCount, game.Data.LevelNumber));
        Assert.Equal(3, game.Log.Warnings.Count);
        Assert.Contains("other", Open().Load().Keys);
    }

    [Fact]
    public void A_second_copy_is_turned_away_without_touching_the_log()
    {
        // Leaving the block gives the folder back, or the last line could not open it again.
        using (var first = DataFolder.Open(folder.FullName))
        {
            first.Log.Write(LogLevel.Info, "still here");
            Assert.Throws<FolderInUseException>(() => DataFolder.Open(folder.FullName));
        }

        Assert.Contains("still here", File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
        DataFolder.Open(folder.FullName).Dispose();
    }

    [Fact]
    public void The_game_plays_on_a_folder_that_cannot_be_written()
    {
        // No folder can be made below a file, whatever rights the user has.
        File.WriteAllText(SavePath, "a file where a folder should be");
        using var data = DataFolder.Open(Path.Combine(SavePath, "Twofold"));
        using var game = new TestGame(new() { Storage = data.Serve(new EngineSetup()).Storage });

        game.Data.Money = 12;
        game.Engine.NotifyFocus(false);

        Assert.Equal(12, game.Data.Money);
    }

    private static void SaveMoney(PreferenceFile file, params int[] amounts)
    {
        // Each amount is a save of its own, so passing two also leaves a backup.
        foreach (var amount in amounts)
            file.Save(new Dictionary<string, object> { ["money"] = amount });
    }

    private PreferenceFile Open() => new(SavePath, log);
}
