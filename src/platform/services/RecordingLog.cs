/*
 * Appends each line to one list in order of arrival and filters that list by level on request.
 */
namespace Platform.Services;

/// <summary>Keeps log lines in memory, for runs without a player.</summary>
public sealed class RecordingLog : ILogSink
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);
    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    /// <summary>
    /// Copies the matches, so a result fetched earlier lacks lines written later.
    /// </summary>
    private List<string> At(LogLevel level) =>
        [.. Lines.Where(line => line.Level == level).Select(line => line.Message)];
}
