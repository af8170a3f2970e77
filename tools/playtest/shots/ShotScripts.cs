namespace Playtest.Shots;

/// <summary>
/// All shot scripts. Each feature's file adds its own from a module initialiser, so there is no list to keep.
/// </summary>
internal static class ShotScripts
{
    private static readonly SortedDictionary<string, Action<ShotCamera>> Scripts = [];

    public static IEnumerable<string> Names => Scripts.Keys;

    /// <summary>
    /// A script starts a game or an engine of its own, plays it, snaps what it likes and disposes of it.
    /// </summary>
    public static void Add(string name, Action<ShotCamera> script) => Scripts.Add(name, script);

    public static List<KeyValuePair<string, Action<ShotCamera>>> Matching(string[] filters) =>
        [.. Scripts.Where(script => filters.Length == 0 || filters.Any(script.Key.Contains))];
}
