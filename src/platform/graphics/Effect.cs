namespace Platform.Graphics;

/// <summary>A drawable that moves by itself, after everything else in the frame has moved.</summary>
public abstract class Effect : Drawable
{
    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Whether it adds its light to what is behind it.</summary>
    public bool Glows { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Current.Effects.Join(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Engine.Current.Effects.NoteLeaver();
    }

    internal abstract void Advance(float seconds);
}
