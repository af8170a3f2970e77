namespace Managers;

/// <summary>Owns the player's three switches: haptics, sound and music.</summary>
public sealed class SettingsManager : Component
{
    public const string hapticKey = "haptic";
    public const string soundKey = "sound";
    public const string musicKey = "music";

    public static bool IsHapticOn() => IsOn(hapticKey);

    public static bool IsSoundOn() => IsOn(soundKey);

    public static bool IsMusicOn() => IsOn(musicKey);

    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;
}
