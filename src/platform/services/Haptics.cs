namespace Platform.Services;

public enum Impact
{
    Light,
    Medium,
}

/// <summary>Something in the player's hand that can shake.</summary>
public interface IHaptics
{
    void Give(Impact impact);
}

/// <summary>Shakes the player's device, if there is one to shake.</summary>
public static class Haptics
{
    public static void Give(Impact impact) => Engine.Current.Setup.Haptics?.Give(impact);
}

/// <summary>Keeps impacts in memory, for runs without a player.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<Impact> Impacts { get; } = [];

    public void Give(Impact impact) => Impacts.Add(impact);
}
