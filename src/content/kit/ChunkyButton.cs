namespace Content.Kit;

/// <summary>A button's look: a face that sinks onto its darker lip when pressed, and greys when switched off.</summary>
public sealed class ChunkyButton : Component
{
    public required UiButton Button { get; init; }

    /// <summary>Whatever is added to the face's object sinks with it.</summary>
    public required UiImage Face { get; init; }

    public required UiImage Lip { get; init; }
    public required Rgba Color { get; set; }

    /// <summary>How far the face stands above the lip.</summary>
    public required float Rise { get; init; }

    /// <summary>The caption, if the button was given one.</summary>
    public UiLabel Label { get; set; } = null!;

    /// <summary>A group that switches the button off, if it is to grey with that too.</summary>
    public UiGroup? Group { get; set; }

    public UiRect Rect => Object.Rect;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var color = Button.Interactable && Group is not { Interactable: false } ? Color : Palette.Grey;
        (Face.Color, Lip.Color) = (color, color.Darker(0.3f));
        Face.Object.Rect.AnchoredPosition = new Vec2(0f, Button.IsPressed ? -Rise / 3f : Rise / 2f);
    }
}
