namespace Platform.Graphics;

/// <summary>
/// Plays one named animation at a time. Each is a function that poses the object for a time since its start.
/// </summary>
public sealed class AnimationStates : Component
{
    private Action<float>? pose;
    private float elapsed;

    public required IReadOnlyDictionary<string, Action<float>> States { get; init; }

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>The state being played; deactivating the object ends it.</summary>
    public string? Current { get; private set; }

    public void Play(string state)
    {
        (Current, pose, elapsed) = (state, States[state], 0f);
        pose(0f);
    }

    protected override void OnFrame() => pose?.Invoke(elapsed += IsUnscaled ? GameTime.UnscaledDelta : GameTime.Delta);

    protected override void OnDisabled() => (Current, pose) = (null, null);
}
