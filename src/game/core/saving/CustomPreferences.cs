using System.Text.Json;
using System.Text.Json.Nodes;

namespace CustomizedPreferences;

/// <summary>Keeps records in the preferences as JSON text.</summary>
public static class CustomPreferences
{
    public static void SetObject(string key, object value) => Preferences.SetString(key, RecordJson.Write(value));

    /// <summary>The stored record, or the default itself when there is none or it cannot be read.</summary>
    public static T GetObject<T>(string key, T defaultValue)
        where T : class
    {
        try
        {
            return ReadObject<T>(key);
        }
        catch (PreferenceKeyNotFoundException)
        {
            return defaultValue;
        }
        catch (Exception exception)
        {
            Log.Warning($"The preference \"{key}\" cannot be read; using its default. "
                + $"{exception.GetType().Name}: {exception.Message}");
            return defaultValue;
        }
    }

    private static T ReadObject<T>(string key)
        where T : class
    {
        if (!Preferences.Has(key))
            throw new PreferenceKeyNotFoundException(key);

        // Reading drops a value that is no text at all, and has warned of it.
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            throw Preferences.Has(key)
                ? new PreferenceValueEmptyException(key)
                : new PreferenceKeyNotFoundException(key);

        var record = RecordJson.Read<T>(text) ?? throw new JsonException("The record is null.");
        if (!JsonNode.DeepEquals(JsonNode.Parse(text), JsonNode.Parse(RecordJson.Write(record))))
            Log.Warning($"The preference \"{key}\" has missing or unusable members; using their defaults.");
        return record;
    }
}
