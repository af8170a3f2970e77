namespace Platform.Storage;

/// <summary>Where preferences are kept between runs. Values are integers and strings.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object> Load();

    void Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>Keeps what was last flushed in memory, for runs without a player.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int SaveCount { get; private set; }

    public Dictionary<string, object> Load() => new(Values);

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Values = new Dictionary<string, object>(values);
        SaveCount++;
    }
}
