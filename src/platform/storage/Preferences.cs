namespace Platform.Storage;

/// <summary>Integers and strings by key. Changes outlast the run only once they are flushed.</summary>
public static class Preferences
{
    private static Dictionary<string, object> Values => Engine.Current.PreferenceValues;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void Flush() => Engine.Current.Setup.Storage.Save(Values);

    private static T Get<T>(string key, T fallback)
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;

        // Dropped, so that a key which is read all the time is reported only once.
        Values.Remove(key);
        Log.Warning($"The preference \"{key}\" holds a value of the wrong type; using its default.");
        return fallback;
    }
}
