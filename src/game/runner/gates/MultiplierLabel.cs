using Utilities;

namespace Gameplay.LevelObjects.MultiplierGates;

/// <summary>Says what a change of degree does to the cube's value.</summary>
internal static class MultiplierLabel
{
    public static string For(int degrees) =>
        degrees < 0 ? "÷" + PowerOf2Utility.PO2(-degrees) : "x" + PowerOf2Utility.PO2(degrees);
}
