namespace Platform.Services;

/// <summary>
/// A button that tells its listeners of the click, so that they can name a reward, and then shows a video.
/// </summary>
public sealed class RewardedVideoButton : UiButton
{
    public required string Placement { get; set; }

    protected internal override void OnClicked()
    {
        if (!Publisher.IsVideoAvailable)
            return;

        base.OnClicked();
        Publisher.ShowVideo(Placement);
    }
}
