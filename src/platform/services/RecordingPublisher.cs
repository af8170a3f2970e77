namespace Platform.Services;

/// <summary>A publisher that shows nothing and remembers everything; its videos end when they are told to.</summary>
public sealed class RecordingPublisher : IPublisher
{
    public event Action? Ready;
    public event Action<string>? Rewarded;
    public event Action<bool>? VideoAvailabilityChanged;

    public List<(LevelNews News, LevelKind Kind, int Number)> Levels { get; } = [];

    /// <summary>The placements of all videos that were asked for.</summary>
    public List<string> Videos { get; } = [];

    /// <summary>The placement of the video that has been neither finished nor abandoned yet.</summary>
    public string? OpenVideo { get; private set; }

    public bool IsVideoShowing => OpenVideo is not null;

    public int PrivacyPagesShown { get; private set; }

    public bool IsVideoAvailable
    {
        get;
        set
        {
            field = value;
            VideoAvailabilityChanged?.Invoke(value);
        }
    } = true;

    public void Initialize() => Ready?.Invoke();

    public void Report(LevelNews news, LevelKind kind, int number) => Levels.Add((news, kind, number));

    public void ShowVideo(string placement) => Videos.Add(OpenVideo = placement);

    public void ShowPrivacyPage() => PrivacyPagesShown++;

    public void EndVideo(bool pays)
    {
        var placement = OpenVideo ?? throw new InvalidOperationException("No video is showing.");
        OpenVideo = null;
        if (pays)
            Rewarded?.Invoke(placement);
    }
}
