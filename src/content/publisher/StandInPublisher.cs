namespace Content.Publishing;

/// <summary>
/// The publisher of a game that never goes online: its videos and its privacy page are the game's own.
/// </summary>
public sealed class StandInPublisher : IPublisher
{
    private const string VideoPageName = "Video";

    private SceneObject? page;

    public event Action? Ready;
    public event Action<string>? Rewarded;

    // A video is always to be had.
    public event Action<bool>? VideoAvailabilityChanged { add { } remove { } }

    public bool IsVideoAvailable => true;

    public bool IsVideoShowing => page is { Active: true, Name: VideoPageName };

    /// <summary>Where the privacy page says that the player's data is kept.</summary>
    public string DataLocation { get; init; } = "On this computer.";

    public void Initialize() => Ready?.Invoke();

    public void Report(LevelNews news, LevelKind kind, int number) => Log.Info($"{news}: {kind} level {number}");

    public void ShowVideo(string placement) =>
        Open(VideoPageName, page => VideoCard.Furnish(page, () => Rewarded?.Invoke(placement)));

    public void ShowPrivacyPage() => Open("Privacy Page", page => PrivacyPage.Furnish(page, DataLocation));

    private void Open(string name, Action<OverlayPage> furnish)
    {
        if (page is { Active: true })
            return;

        Stage.Assemble(() =>
        {
            var overlay = OverlayPage.Create(name);
            page = overlay.Object;
            furnish(overlay);
        });
    }
}
