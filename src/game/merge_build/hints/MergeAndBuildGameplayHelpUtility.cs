using System.Diagnostics.CodeAnalysis;
using BuildingLayer.GameData.Structures;
using MergeLayer.Items.MergeItems;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping;

/// <summary>Questions about the board's cubes and the empty slots. Each may sort and shrink what it is given.</summary>
public static class MergeAndBuildGameplayHelpUtility
{
    /// <summary>Whether a build would fill every slot now.</summary>
    public static bool IsCompletingBuildAvailable(List<MergeItem> cubes, HashSet<CubeData> slots)
    {
        RemoveMatchedSlots(cubes, slots);
        return slots.Count == 0;
    }

    /// <summary>Whether merging, without adding, can make a cube for every slot.</summary>
    public static bool IsCompletionByOnlyMergingAvailable(List<MergeItem> cubes, HashSet<CubeData> slots)
    {
        HashSet<MergeItem> reserved = [];
        cubes.Sort((a, b) => b.Degree.CompareTo(a.Degree));
        return slots.All(slot => IsDegreeCanBeComposed(slot.Value));

        bool IsDegreeCanBeComposed(int degree)
        {
            reserved.Clear();
            if (!TryComposeDegree(degree, 0))
                return false;
            RemoveReservedItems();
            return true;
        }

        bool TryComposeDegree(int degree, int startIndex)
        {
            var i = startIndex;
            while (i < cubes.Count && (cubes[i].Degree > degree || reserved.Contains(cubes[i])))
                i++;
            if (i < cubes.Count && cubes[i].Degree == degree)
                return reserved.Add(cubes[i]);
            return degree >= 2 && TryComposeDegree(degree - 1, i) && TryComposeDegree(degree - 1, i);
        }

        void RemoveReservedItems() => cubes.RemoveAll(reserved.Contains);
    }

    /// <summary>Finds cubes that merge into the highest missing degree in reach; the last two can merge now.</summary>
    public static bool IsMergeToGoalAvailable(
        List<MergeItem> cubes, HashSet<CubeData> slots, [NotNullWhen(true)] out List<MergeItem>? itemChain)
    {
        RemoveMatchedSlots(cubes, slots);
        foreach (var goal in slots.Select(slot => slot.Value).Distinct().OrderDescending())
        {
            if (IsDegreeCanBeComposed(goal - 1, 2, itemChain = []))
                return true;
        }
        itemChain = null;
        return false;

        bool IsDegreeCanBeComposed(int degree, int amount, List<MergeItem> chain)
        {
            if (degree <= 0)
                return false;
            var taken = cubes.Where(cube => cube.Degree == degree).Take(amount).ToList();
            chain.AddRange(taken);
            return taken.Count == amount || IsDegreeCanBeComposed(degree - 1, 2 * (amount - taken.Count), chain);
        }
    }

    /// <summary>Finds two equal cubes that no slot wants as they are, below the highest missing degree.</summary>
    public static bool IsPartialMergeToGoalAvailable(
        List<MergeItem> cubes, HashSet<CubeData> slots, out (MergeItem, MergeItem) mergeTuple)
    {
        var (matchedItems, maxMissingDegree) = GetGoalDataMatchedWithBoard();
        ExceptMatchedItems();
        ExceptOversizeItems();
        foreach (var cube in cubes)
        {
            if (GetMergableItem(cube) is not { } partner)
                continue;
            mergeTuple = (cube, partner);
            return true;
        }
        mergeTuple = default;
        return false;

        (List<MergeItem>, int) GetGoalDataMatchedWithBoard() =>
            (RemoveMatchedSlots(cubes, slots), GetHighestMissingValue(slots));

        void ExceptMatchedItems() => cubes.RemoveAll(matchedItems.Contains);

        void ExceptOversizeItems() => cubes.RemoveAll(cube => cube.Degree >= maxMissingDegree);

        MergeItem? GetMergableItem(MergeItem cube) => cubes.Find(other => other != cube && other.Degree == cube.Degree);
    }

    /// <summary>Finds the biggest cube, if it is too big for every slot.</summary>
    public static bool IsUselessCubeRecycleAvailable(
        List<MergeItem> cubes, HashSet<CubeData> slots, [NotNullWhen(true)] out MergeItem? item)
    {
        var highestMissing = GetHighestMissingValue(slots);
        item = cubes.Where(cube => cube.Degree > highestMissing).MaxBy(cube => cube.Degree);
        return item is not null;
    }

    private static int GetHighestMissingValue(HashSet<CubeData> slots) =>
        slots.Select(slot => slot.Value).DefaultIfEmpty().Max();

    /// <summary>Takes out the slots that a build would fill, and answers with the cubes that it would use.</summary>
    private static List<MergeItem> RemoveMatchedSlots(List<MergeItem> cubes, HashSet<CubeData> slots) =>
        cubes.FindAll(cube => slots.FirstOrDefault(slot => slot.Value == cube.Degree) is { } match && slots.Remove(match));
}
