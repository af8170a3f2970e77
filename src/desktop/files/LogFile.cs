namespace Desktop.Files;

/// <summary>
/// The log of the present run. Errors also go to standard error, so they are seen even without a file.
/// </summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    // A fault that recurs in every frame must not fill the disk.
    private const int MostLines = 5000;

    private readonly Lock gate = new();
    private readonly FileStream? file;
    private int lines;

    public LogFile(string path)
    {
        try
        {
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            Console.Error.WriteLine($"Twofold cannot write its log, and may be unable to save: {exception.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (lines == MostLines)
                return;

            lines++;
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
            Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}{Environment.NewLine}");
        }
    }

    public void Dispose() => file?.Dispose();

    private void Append(string line)
    {
        try
        {
            file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // The disk is full or gone, which is no reason to stop the game.
        }
    }
}
