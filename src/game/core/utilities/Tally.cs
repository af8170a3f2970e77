namespace Utilities;

/// <summary>
/// Sums of the player's counts (coins, cubes, boosters). They stop at the largest count instead of wrapping,
/// so that no refund or prize, however large a damaged save makes it, can turn a count negative.
/// </summary>
public static class Tally
{
    public static int Add(int total, long amount) => int.CreateSaturating(total + amount);

    public static int Sum<T>(IEnumerable<T> items, Func<T, int> count) =>
        int.CreateSaturating(items.Sum(item => (long)count(item)));
}
