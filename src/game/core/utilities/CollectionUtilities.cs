namespace Utilities;

/// <summary>Draws from collections.</summary>
public static class ICollectionExtensions
{
    public static T GetRandomElement<T>(this ICollection<T> collection) => collection.Count > 0
        ? collection.ElementAt(Chance.Rules.Below(collection.Count))
        : throw new InvalidOperationException("Collection is empty");
}

/// <summary>Searches lists.</summary>
public static class ListSearchUtility
{
    public static bool ContainsWithValue<T>(this List<T> list, Func<T, bool> match)
        where T : class => list.FirstOrDefault(match) is not null;
}

/// <summary>Shuffles lists so that a seed gives the same order on every computer.</summary>
public static class ListShuffleUtility
{
    /// <returns>The same list, shuffled in place.</returns>
    public static List<T> Shuffle<T>(this List<T> list, int seed)
    {
        var dice = new Dice(seed);
        for (var n = list.Count; n > 1; n--)
        {
            var k = dice.Below(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }

        return list;
    }
}

/// <summary>
/// Lets a sorted list hold equal keys, the newest first; its entries are then reached by position only.
/// </summary>
public sealed class DuplicateKeyComparer<TKey> : IComparer<TKey>
    where TKey : IComparable<TKey>
{
    public int Compare(TKey? x, TKey? y) => Comparer<TKey>.Default.Compare(x, y) is not 0 and var order ? order : 1;
}
