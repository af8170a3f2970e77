/*
 * Turns the attempts at each level into shares finished, holds those against fixed limits, and
 * prints one row per level with a closing verdict. Print does the walk and MissesOf the judging,
 * with the shares of the earlier regular levels passed along, so the levels must come in playing
 * order. Misses grows while Print runs: it is zero before, and a second Print would add to it.
 */
using System.Globalization;

namespace Playtest.People;

/// <summary>
/// The shares of tries finished, level by level, against what a fair game asks: the first levels are for
/// everyone, difficulty climbs without jumps, hard levels stay hard, and bonus levels are a gift.
/// </summary>
internal sealed class PeopleTable(IReadOnlyList<LevelFigures> levels)
{
    private const float EarlyCasual = 0.75f;
    private const float EarlyAttentive = 0.9f;
    private const float RegularAttentive = 0.6f;
    private const float HardLeast = 0.2f;
    private const float HardMost = 0.6f;
    private const float MostDrop = 0.25f;
    private const int Before = 5;
    private const int LastEarlyLevel = 9;
    private const float Bucket = 5f;
    private const int PlacesShown = 3;

    public int Misses { get; private set; }

    public void Print(TextWriter output)
    {
        output.WriteLine($"{"level",-9} {"casual",7} {"attentive",9}  where the others ended (x, of how many)");
        var regulars = new List<float>();
        foreach (var level in levels)
        {
            var (casual, attentive) = (Share(level.Casual), Share(level.Attentive));
            // MissesOf is lazy, so ToList makes it run here, before this level's own share joins
            // the regulars it is compared with.
            var misses = MissesOf(level, casual, attentive, regulars).ToList();
            if (!level.IsBonus && !level.IsHard)
                regulars.Add(attentive);
            Misses += misses.Count;
            output.WriteLine(
                $"{level.Name,-9} {Count(level.Casual),7} {Count(level.Attentive),9}  "
                + $"{Ends("casual", level.Casual)}{Ends("attentive", level.Attentive)}"
                + (misses.Count > 0 ? $" MISSES {string.Join("; ", misses)}" : ""));
        }

        output.WriteLine(Misses == 0 ? "Every level meets its figures." : $"{Misses} figures missed.");
    }

    private static IEnumerable<string> MissesOf(
        LevelFigures level, float casual, float attentive, List<float> regulars)
    {
        // Bonus levels and level 1 have this one rule: a single failed try by either person is a
        // miss.
        if (level.IsBonus || level.Number == 1)
        {
            if (casual < 1f || attentive < 1f)
                yield return "everyone should finish";
            yield break;
        }

        if (level.IsHard)
        {
            // A hard level can miss in both directions: at 0.7 it is too easy, at 0.1 too hard. It
            // is not held to the other limits.
            if (attentive is < HardLeast or > HardMost)
                yield return $"attentive outside {HardLeast:P0} to {HardMost:P0}";
            yield break;
        }

        if (level.Number <= LastEarlyLevel && casual < EarlyCasual)
            yield return $"casual below {EarlyCasual:P0}";
        if (level.Number <= LastEarlyLevel && attentive < EarlyAttentive)
            yield return $"attentive below {EarlyAttentive:P0}";
        // This floor holds for early levels too, so level 5 with an attentive share of 0.5 gets
        // two misses, one from each check.
        if (attentive < RegularAttentive)
            yield return $"attentive below {RegularAttentive:P0}";
        // With an average of 90% over the five regular levels before, a share of 64% is a miss
        // here, though it clears the 60% floor. Until five have been played there is no
        // comparison.
        if (regulars.Count >= Before && attentive < regulars.TakeLast(Before).Average() - MostDrop)
            yield return $"attentive {MostDrop:P0} below the {Before} before";
    }

    /// <summary>
    /// No attempts count as a full share, which avoids dividing zero by zero.
    /// </summary>
    private static float Share(IReadOnlyList<Attempt> attempts) =>
        attempts.Count == 0 ? 1f : (float)attempts.Count(attempt => attempt.IsFinished) / attempts.Count;

    private static string Count(IReadOnlyList<Attempt> attempts) =>
        $"{attempts.Count(attempt => attempt.IsFinished)}/{attempts.Count}";

    // The places where most failed tries ended, to the nearest few units; "s" where the cube got stuck.
    private static string Ends(string person, IReadOnlyList<Attempt> attempts)
    {
        var failed = attempts.Where(attempt => !attempt.IsFinished).ToList();
        if (failed.Count == 0)
            return "";
        // An end at 42.4 goes under 40 and one at 43 under 45. Dying and getting stuck at the same
        // place are counted apart.
        var places = failed
            .GroupBy(attempt => (X: MathF.Round(attempt.EndX / Bucket) * Bucket, attempt.IsStuck))
            .OrderByDescending(group => group.Count())
            .Take(PlacesShown)
            .Select(group => string.Create(
                CultureInfo.InvariantCulture, $"{group.Key.X:F0}{(group.Key.IsStuck ? "s" : "")}×{group.Count()}"));
        return $"{person} {string.Join(" ", places)}  ";
    }
}
