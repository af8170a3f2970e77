namespace Content.Core;

/// <summary>The orders of the canvases that lie over every scene's own.</summary>
internal static class OverlayOrder
{
    public const int PublisherPage = 80;
    public const int TransitionBlocker = 90;
}
