/*
 * Forwards calls and event subscriptions to the publisher held in the running engine's setup,
 * which is looked up anew on each use. It keeps no state of its own, so an engine must be current
 * before any member is touched.
 */
namespace Platform.Services;

/// <summary>The running game's publisher. Level numbers count from 1.</summary>
public static class Publisher
{
    public static event Action? Ready
    {
        // The handler lands on the publisher that is current now; removing it works only while
        // that same one is still current.
        add => Current.Ready += value;
        remove => Current.Ready -= value;
    }

    public static event Action<string>? Rewarded
    {
        add => Current.Rewarded += value;
        remove => Current.Rewarded -= value;
    }

    public static event Action<bool>? VideoAvailabilityChanged
    {
        add => Current.VideoAvailabilityChanged += value;
        remove => Current.VideoAvailabilityChanged -= value;
    }

    public static bool IsVideoAvailable => Current.IsVideoAvailable;

    public static bool IsVideoShowing => Current.IsVideoShowing;

    private static IPublisher Current => Engine.Current.Setup.Publisher;

    public static void Initialize() => Current.Initialize();

    public static void LevelStarted(LevelKind kind, int number) => Current.Report(LevelNews.Started, kind, number);

    public static void LevelCompleted(LevelKind kind, int number) => Current.Report(LevelNews.Completed, kind, number);

    public static void LevelFailed(LevelKind kind, int number) => Current.Report(LevelNews.Failed, kind, number);

    /// <summary>Shows a rewarded video, if one is available.</summary>
    public static void ShowVideo(string placement)
    {
        // Without an available video the request is dropped silently; callers that must know ask
        // IsVideoAvailable first, as RewardedVideoButton does.
        if (IsVideoAvailable)
            Current.ShowVideo(placement);
    }

    public static void ShowPrivacyPage() => Current.ShowPrivacyPage();
}
