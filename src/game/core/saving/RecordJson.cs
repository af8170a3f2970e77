using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using PlayerDataManagement.SaveData;
using Utilities;

namespace CustomizedPreferences;

/// <summary>The stored form of records: what is absent is written blank, and what is unusable is not read.</summary>
internal static partial class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = SavedRecords.Default.WithAddedModifier(Guard),
    };

    public static string Write(object record) =>
        JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    private static void Guard(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member is not { Get: { } get, Set: { } set })
                continue;

            member.Get = owner => get(owner) ?? BlankOf(member.PropertyType);
            member.Set = (owner, value) =>
            {
                while (value is IList list && list.Contains(null))
                    list.Remove(null);
                if (IsUsable(value))
                    set(owner, value);
            };
        }
    }

    // An abstract kind has no blank, so the item of an empty cell is the one thing that is stored as null.
    private static object? BlankOf(Type type) =>
        type == typeof(string) ? "" : Options.GetTypeInfo(type).CreateObject?.Invoke();

    // Every 64-bit member of a record is a time stamp.
    private static bool IsUsable(object? value) => value is long stamp ? TimeStamp.IsValid(stamp) : value is not null;

    [JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(PlayerData))]
    private sealed partial class SavedRecords : JsonSerializerContext;
}
