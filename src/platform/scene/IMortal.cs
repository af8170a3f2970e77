using System.Diagnostics.CodeAnalysis;

namespace Platform.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class MortalExtensions
{
    /// <summary>Whether a reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };
}
