namespace Platform.Canvases;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Draws a picture, or with none a plain colour, over its rectangle.</summary>
public sealed class UiImage : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>
    /// Whether a picture without a border keeps its shape inside the rectangle instead of stretching.
    /// </summary>
    public bool KeepsShape { get; init; } = true;

    /// <summary>
    /// Canvas units for each unit of the picture's border. Borders also shrink where they would not fit.
    /// </summary>
    public float BorderScale { get; init; } = 1f;

    public FillDirection FillDirection { get; init; }

    /// <summary>The share of the image that is drawn.</summary>
    public float Fill { get; set => field = Scalar.Saturate(value); } = 1f;
}
