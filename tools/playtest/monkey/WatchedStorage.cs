namespace Playtest.Monkey;

/// <summary>Keeps the preferences in memory, and shows every save to someone who keeps account of it.</summary>
internal sealed class WatchedStorage(Action<IReadOnlyDictionary<string, object>> onSave) : IPreferenceStorage
{
    private readonly MemoryStorage memory = new();

    public Dictionary<string, object> Load() => memory.Load();

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        memory.Save(values);
        onSave(values);
    }

    /// <summary>Changes what is stored, behind the game's back.</summary>
    public void Edit(Action<Dictionary<string, object>> edit)
    {
        var values = memory.Load();
        edit(values);
        memory.Save(values);
    }
}
