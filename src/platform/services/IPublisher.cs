namespace Platform.Services;

public enum LevelKind
{
    Regular = 0,
    Bonus = 2,
}

public enum LevelNews
{
    Started,
    Completed,
    Failed,
}

/// <summary>What a publisher provides: rewarded videos, a privacy page and an ear for the player's progress.</summary>
public interface IPublisher
{
    event Action? Ready;

    /// <summary>Raised with the placement of a video that was watched to its end.</summary>
    event Action<string>? Rewarded;

    event Action<bool>? VideoAvailabilityChanged;

    bool IsVideoAvailable { get; }

    /// <summary>True from the start of a video until it has paid out or been closed.</summary>
    bool IsVideoShowing { get; }

    void Initialize();

    void Report(LevelNews news, LevelKind kind, int number);

    void ShowVideo(string placement);

    void ShowPrivacyPage();
}
