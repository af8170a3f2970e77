namespace Platform.Timing;

/// <summary>The date and time of the real world, which go on while the game is closed.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Engine.Current.Setup.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Engine.Current.Setup.WallClock.GetLocalNow().DateTime;
}
