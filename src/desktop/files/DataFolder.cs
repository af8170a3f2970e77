using Content.Publishing;

namespace Desktop.Files;

/// <summary>Another copy of the game is running on the same data.</summary>
public sealed class FolderInUseException(string path) : Exception($"Twofold is already running on the data in {path}.");

/// <summary>The folder with the player's save and the log, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string path;
    private readonly FileStream? claim;
    private readonly LogFile log;

    private DataFolder(string path)
    {
        this.path = path;
        claim = Claim(path);
        log = new LogFile(Path.Combine(path, "log.txt"));
    }

    public static string UsualPath => Path.Combine(Known(Environment.SpecialFolder.LocalApplicationData), "Twofold");

    public ILogSink Log => log;

    /// <summary>
    /// A folder that cannot be written opens all the same: the game plays, and each failed save is reported.
    /// </summary>
    /// <exception cref="FolderInUseException">Nothing in the folder has been touched.</exception>
    public static DataFolder Open(string path) => new(path);

    /// <summary>Has a game keep its save and its log in this folder.</summary>
    public EngineSetup Serve(EngineSetup game) => game with
    {
        Log = log,
        Storage = new PreferenceFile(Path.Combine(path, "preferences.json"), log),
        Publisher = new StandInPublisher { DataLocation = $"On this computer, in\n{FromHome(path)}" },
    };

    public void Dispose()
    {
        log.Dispose();
        claim?.Dispose();
    }

    private static string Known(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private static string FromHome(string path)
    {
        var home = Known(Environment.SpecialFolder.UserProfile);
        return path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? $"~{path[home.Length..]}"
            : path;
    }

    // The system lets go of the file when the process ends, however it ends, so a claim is never stale.
    private static FileStream? Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (FileFaults.IsHeldByAnother(exception))
        {
            throw new FolderInUseException(path);
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            return null;
        }
    }
}
