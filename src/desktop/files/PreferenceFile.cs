/*
 * Loads and saves preferences as JSON, with the save before the last kept as a backup. Load tries
 * the main file, then the backup, and ends with an empty set. A file that exists but cannot be
 * read or parsed is queued and renamed out of the way, at once if possible and otherwise at the
 * next save, which goes no further until that has worked. File faults are logged rather than
 * thrown.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Desktop.Files;

/// <summary>Keeps the preferences as one flat JSON object, so that a kill at any moment leaves a whole save.</summary>
public sealed class PreferenceFile(string path, ILogSink log) : IPreferenceStorage
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Unreadable files that are still where a save would overwrite them.
    private readonly Queue<string> inTheWay = [];

    private string BackupPath => $"{path}.bak";
    private string DraftPath => $"{path}.new";

    public Dictionary<string, object> Load()
    {
        if (Read(path) is { } values)
            return values;
        if (Read(BackupPath) is not { } backup)
            return [];

        log.Write(LogLevel.Warning, $"Loaded the backup {BackupPath}.");
        return backup;
    }

    public void Save(IReadOnlyDictionary<string, object> values) => Attempt($"save to {path}", () =>
    {
        SetAsideUnreadable();
        using (var draft = File.Create(DraftPath))
        {
            JsonSerializer.Serialize(draft, values, Format);
            // Without this, the rename could reach the disk before the contents do, and a power
            // cut would leave a broken main file.
            draft.Flush(flushToDisk: true);
        }

        // Replace needs an existing target, and turns it into the backup. Once an unreadable main
        // file has been set aside there is none, so the move leaves the backup as it was.
        if (File.Exists(path))
            File.Replace(DraftPath, path, BackupPath);
        else
            File.Move(DraftPath, path);
    });

    // A value of any other kind is kept as it is, and whoever asks for it gets their default.
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => element,
    };

    private Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))
                ?? throw new JsonException("It holds no object.");
            return stored.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || FileFaults.Includes(exception))
        {
            log.Write(LogLevel.Warning, $"Setting {file} aside, as it cannot be read: {exception.Message}");
            inTheWay.Enqueue(file);
            Attempt($"set {file} aside", SetAsideUnreadable);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        // A file leaves the queue only after its move has succeeded; a throw keeps it there for
        // the next save. With .unreadable-1 taken, the name becomes .unreadable-2.
        for (; inTheWay.TryPeek(out var file); inTheWay.Dequeue())
        {
            var aside = Enumerable.InfiniteSequence(1, 1)
                .Select(n => $"{file}.unreadable-{n}")
                .First(name => !Path.Exists(name));
            if (File.Exists(file))
                File.Move(file, aside);
        }
    }

    private void Attempt(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            log.Write(LogLevel.Error, $"Could not {what}: {exception.Message}");
        }
    }
}
