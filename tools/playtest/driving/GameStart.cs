using PlayerDataManagement.SaveData;

namespace Playtest.Driving;

/// <summary>How a driven game begins; by default as a new player's, by way of the splash, on a fixed date.</summary>
public sealed record GameStart
{
    /// <summary>A scene to go to at once, in place of the one that the splash would choose.</summary>
    public string? Scene { get; init; }

    /// <summary>Builds a scene of one's own to go to at once; the persistent managers are there.</summary>
    public Action? Build { get; init; }

    /// <summary>Edits the save before the game loads it.</summary>
    public Action<PlayerData>? Save { get; init; }

    /// <summary>Where the save is kept; by default in an empty memory of its own.</summary>
    public IPreferenceStorage? Storage { get; init; }

    /// <summary>
    /// Runs with the name of every scene, the splash included, once it is built and before any of its hooks:
    /// the moment to find a component with <see cref="Stage.FindFirst{T}()"/> and hand it other design data.
    /// </summary>
    public Action<string>? Rewire { get; init; }

    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    public int Seed { get; init; } = 1;

    /// <summary>
    /// Whether videos and the privacy page are shown as a player sees them, instead of being recorded.
    /// </summary>
    public bool ShowsPublisherPages { get; init; }

    public IAudioOutput? Audio { get; init; }
}
