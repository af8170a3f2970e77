namespace Utilities;

/// <summary>What a cube's degree stands for.</summary>
public static class PowerOf2Utility
{
    private const int FirstAbbreviatedDegree = 14;
    private const int DegreesPerBand = 10;
    private const string BandLetters = "KMBTQSNDU";

    /// <summary>The label of a cube: 2 to the degree, abbreviated from "16K" on.</summary>
    public static string PO2(int degree)
    {
        if (degree < FirstAbbreviatedDegree)
            return $"{MathF.Pow(2f, degree)}";

        var band = Math.Min(degree / DegreesPerBand, BandLetters.Length);
        return $"{MathF.Pow(2f, degree - band * DegreesPerBand)}{BandLetters[band - 1]}";
    }

    public const int BaseDegree = 1;

    /// <summary>The highest degree whose worth in base cubes a count can hold.</summary>
    public const int HighestCountedDegree = 31;

    public static bool IsCounted(int degree) => degree is >= BaseDegree and <= HighestCountedDegree;

    /// <summary>How many base cubes a cube is worth, for degrees from 1 to 31.</summary>
    public static int DecomposedCount(int degree) => (int)MathF.Pow(2f, degree - 1);
}
