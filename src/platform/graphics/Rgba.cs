namespace Platform.Graphics;

/// <summary>A colour with channels from 0 to 1, as it is seen on screen.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new Rgba32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Interpolates without overshooting: <paramref name="t"/> is limited to [0, 1].</summary>
    public static Rgba Mix(Rgba from, Rgba to, float t) => new(
        Scalar.Mix(from.R, to.R, t),
        Scalar.Mix(from.G, to.G, t),
        Scalar.Mix(from.B, to.B, t),
        Scalar.Mix(from.A, to.A, t));

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba Lighter(float amount) => Mix(this, White with { A = A }, amount);

    public Rgba Darker(float amount) => Mix(this, Black with { A = A }, amount);
}

/// <summary>A colour with a byte for each channel.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Rgba(Rgba32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public static implicit operator Rgba32(Rgba color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Scalar.Saturate(channel) * 255f + 0.5f);
}

/// <summary>Anything with one main colour that can be set, tweened and faded.</summary>
public interface ITinted
{
    Rgba Color { get; set; }
}
