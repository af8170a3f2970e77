namespace Platform.Services;

public enum Progression
{
    Start,
    Complete,
}

/// <summary>Where progression events end up.</summary>
public interface IAnalytics
{
    void Send(Progression step, string name);
}

/// <summary>Tells how far the player has come.</summary>
public static class Analytics
{
    public static void Send(Progression step, string name) => Engine.Current.Setup.Analytics.Send(step, name);
}

/// <summary>Writes each event to the log; nothing leaves the computer.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Send(Progression step, string name) => Log.Info($"Progression {step}: {name}");
}

/// <summary>Keeps events in memory, for runs without a player.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<(Progression Step, string Name)> Events { get; } = [];

    public void Send(Progression step, string name) => Events.Add((step, name));
}
