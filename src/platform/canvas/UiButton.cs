namespace Platform.Canvases;

/// <summary>A rectangle that is clicked by pressing and releasing the pointer on it.</summary>
public class UiButton : UiTarget
{
    public event Action? Clicked;

    /// <summary>Raised by a click on the button while it is switched off, so that it can still say why.</summary>
    public event Action? Refused;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press that began on the button is being held over it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether the button and every group above it allow a click.</summary>
    public bool Responds
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Object.Find<UiGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    protected internal virtual void OnClicked() => Clicked?.Invoke();

    internal void OnRefused() => Refused?.Invoke();

    protected override void OnDisabled() => IsPressed = false;
}
