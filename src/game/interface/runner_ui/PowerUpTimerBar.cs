/// <summary>The countdown bar of one running power-up.</summary>
public sealed class PowerUpTimerBar(UiImage barToFill, float fillRate)
{
    public UiImage BarTofill { get; } = barToFill;

    /// <summary>The fraction of the time that is left.</summary>
    public float FillRate { get; set; } = fillRate;

    public Routine? Routine { get; private set; }

    /// <summary>The groove around the fill, which is shown, hidden and ordered with it.</summary>
    public SceneTransform Groove => BarTofill.Transform.Parent!;

    public void SetRoutine(Routine handle) => Routine = handle;
}
