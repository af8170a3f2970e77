/*
 * Assembles an animal from simple shapes around a rounded box. The feature methods add to one
 * shared Model and return the same PetModel, so calls chain until ToMesh yields the result. Most
 * solid features go through Blob and Part, which mirror by the x position, while painted ones go
 * through Mark, which bends them onto the face. The running faceDepth ties the calls together: a
 * mark moves it forwards, and features without a z of their own are placed relative to it, so the
 * order of calls changes the picture.
 */
namespace Content.Pets;

/// <summary>
/// A cube-shaped animal, 2 wide and 1.8 high, dressed feature by feature. It looks towards -z,
/// and whatever is put off its middle is mirrored.
/// </summary>
internal sealed class PetModel(Rgba fur)
{
    public const float Front = -0.9f;

    private const float Rounding = 0.4f;

    // Each mark on the face lies this far in front of the one before it.
    private const float MarkStep = 0.008f;

    private static readonly Vec3 Size = new(2f, 1.8f, 1.8f);
    private static readonly Mesh Ball = Shapes.Sphere(1f, 20);

    private readonly Model model = new Model().Add(Shapes.RoundedBox(Size, Rounding, steps: 4), fur);
    /// <summary>
    /// Starts at -0.9 and falls by 0.008 with each mark: after Cheeks and one Mark it is -0.916. It
    /// never moves back.
    /// </summary>
    private float faceDepth = Front;

    public Mesh ToMesh() => model.ToMesh();

    public PetModel Part(Mesh shape, Rgba paint, Vec3 at = default, Vec3 turn = default, Vec3? scale = null)
    {
        // Only an x of exactly 0 gives a single shape; even 0.01 gives two that overlap.
        if (at.X == 0f)
            model.Add(shape, paint, at, turn, scale);
        else
            model.AddPair(shape, paint, at, turn, scale);
        return this;
    }

    /// <summary>A ball with three radii.</summary>
    public PetModel Blob(Rgba paint, Vec3 at, Vec3 radii, float tilt = 0f) =>
        Part(Ball, paint, at, new(0, 0, tilt), radii);

    public PetModel Blob(Rgba paint, Vec3 at, float radius) => Blob(paint, at, new Vec3(radius));

    /// <summary>Balls in a circle around the face: wool, a mane.</summary>
    public PetModel Ruff(Rgba paint, int count, float reach, float radius, float z)
    {
        // Bypasses Part, since the ring already surrounds the middle and needs no mirroring.
        model.AddAround(Vec3.Forward, count, Ball, paint, new(0, reach, z), scale: new Vec3(radius));
        return this;
    }

    /// <summary>One round-ended limb along a path: a tail, a trunk.</summary>
    public PetModel Limb(Rgba paint, float radius, float endRadius, params Vec3[] path)
    {
        model.Place(LimbMesh(paint, radius, endRadius, path));
        return this;
    }

    /// <summary>
    /// The path describes one side and is mirrored as a whole, even if it starts at x 0. The mesh
    /// already carries its colour, so white is passed as the paint.
    /// </summary>
    public PetModel Limbs(Rgba paint, float radius, float endRadius, params Vec3[] path)
    {
        model.AddPair(LimbMesh(paint, radius, endRadius, path), Palette.White, default);
        return this;
    }

    /// <summary>An oval of colour that hugs the face.</summary>
    public PetModel Mark(
        Rgba paint, float x, float y, float halfWidth, float halfHeight, float tilt = 0f, bool isPair = true)
    {
        // Stepped once per call, so both marks of a pair lie at the same depth. The step comes
        // before Bent, because OntoFace reads the new depth.
        faceDepth -= MarkStep;
        // The ball is flattened along y and then turned by 90 degrees, so that its thin side
        // points along z and halfHeight runs up the face.
        var disc =
            new Model().Add(Ball, paint, turn: new(90, 0, 0), scale: new(halfWidth, 0.012f, halfHeight)).ToMesh();
        // Place and tilt are applied while the disc is flat; bending comes last so that the oval
        // follows the rounded edge wherever it lands.
        var mark = new Model().Place(disc, new(x, y, 0), new(0, 0, tilt)).ToMesh().Bent(OntoFace);
        if (x != 0f && isPair)
            model.AddPair(mark, Palette.White, default);
        else
            model.Place(mark);
        return this;
    }

    public PetModel Eyes(float x = 0.46f, float y = 0.14f, float size = 1f, float? z = null)
    {
        // Eyes rest on the marks made before this call. Pass z when they sit on something else,
        // such as a raised eyeball.
        var depth = z ?? faceDepth;
        Blob(Palette.Ink.Darker(0.3f), new(x, y, depth), new Vec3(0.16f, 0.2f, 0.07f) * size);

        // Not mirrored: both eyes catch the light from one side.
        var glints = new Model()
            .Add(Ball, Palette.White, new(0.055f, 0.075f, -0.055f), scale: new(0.062f, 0.062f, 0.025f))
            .Add(Ball, Palette.White, new(-0.04f, -0.08f, -0.06f), scale: new(0.03f, 0.03f, 0.015f))
            .ToMesh();
        model.Place(glints, new(-x, y, depth), scale: size).Place(glints, new(x, y, depth), scale: size);
        return this;
    }

    public PetModel Cheeks(float y = -0.2f) =>
        Mark(Rgba.Mix(Palette.Pink, Palette.Coral, 0.5f).Lighter(0.15f), 0.7f, y, 0.15f, 0.1f);

    /// <summary>
    /// An x other than 0 gives two arcs, since Part mirrors them.
    /// </summary>
    public PetModel Smile(float y, float radius = 0.15f, float x = 0f, float? z = null) =>
        Part(Shapes.Torus(radius, 0.05f, 14, 180f), Palette.Ink, new(x, y, z ?? faceDepth - 0.02f), new(90, 0, 0));

    /// <summary>A nose over a mouth of two curls.</summary>
    public PetModel Nose(Rgba paint, float y = -0.12f, float size = 1f, float? z = null) =>
        Blob(paint, new(0, y, (z ?? faceDepth) - 0.02f), new Vec3(0.13f, 0.095f, 0.09f) * size)
            .Smile(y - 0.09f * size, 0.11f, 0.11f, z);

    /// <summary>
    /// Measured from Front and not from faceDepth, so earlier marks do not shift it.
    /// </summary>
    public PetModel Beak(Rgba paint, float y = -0.1f) =>
        Blob(paint, new(0, y, Front - 0.08f), new Vec3(0.24f, 0.11f, 0.26f))
            .Blob(paint.Darker(0.15f), new(0, y - 0.1f, Front - 0.05f), new Vec3(0.17f, 0.09f, 0.2f));

    public PetModel Whiskers(Rgba paint) =>
        Limbs(paint, 0.02f, 0.014f, new(0.6f, -0.14f, -0.98f), new(1.16f, -0.02f, -0.95f))
            .Limbs(paint, 0.02f, 0.014f, new(0.6f, -0.26f, -0.98f), new(1.16f, -0.32f, -0.95f));

    /// <summary>Oval ears with a lining, leaning outwards by some degrees.</summary>
    public PetModel Ears(
        Rgba paint, Rgba lining, float x, float y, float halfWidth, float halfHeight, float lean = 0f) =>
        Blob(paint, new(x, y, -0.4f), new Vec3(halfWidth, halfHeight, 0.16f), -lean)
            .Blob(lining, new(x, y, -0.5f), new Vec3(halfWidth * 0.6f, halfHeight * 0.66f, 0.1f), -lean);

    public PetModel PointedEars(Rgba paint, Rgba lining, float height = 0.62f)
    {
        Vec2[] outline = [new(-0.36f, 0), new(0.36f, 0), new(0.06f, height), new(-0.06f, height)];
        return Part(Shapes.Prism(outline, 0.3f, 0.08f), paint, new(0.55f, 0.76f, -0.45f), new(0, 0, -16))
            .Part(Shapes.Prism(outline, 0.1f, 0.03f), lining, new(0.58f, 0.86f, -0.59f), new(0, 0, -16), new(0.56f));
    }

    public PetModel Feet(Rgba paint) => Blob(paint, new(0.52f, -0.9f, -0.62f), new Vec3(0.3f, 0.2f, 0.36f))
        .Blob(paint, new(0.6f, -0.9f, 0.5f), new Vec3(0.3f, 0.2f, 0.34f));

    /// <summary>Wings or flippers, raised from the sides by some degrees.</summary>
    public PetModel Wings(Rgba paint, float raise = 30f) =>
        Blob(paint, new(1.1f, -0.25f, -0.3f), new Vec3(0.16f, 0.48f, 0.42f), raise);

    /// <summary>
    /// Needs at least one point, and two for any length. The path array of the caller is not
    /// changed.
    /// </summary>
    private static Mesh LimbMesh(Rgba paint, float radius, float endRadius, Vec3[] path)
    {
        // Each pass replaces the inner corners by points at a quarter and three quarters of each
        // leg and keeps both ends, which doubles the count: 3 points become 6, 12 and then 24.
        for (var pass = 0; pass < 3; pass++)
            path = [path[0], .. path.Zip(path[1..]).SelectMany(CutCorners), path[^1]];
        return new Model()
            .Add(Shapes.Tube(path, radius, endRadius, 14), paint)
            .Add(Ball, paint, path[0], scale: new Vec3(radius))
            .Add(Ball, paint, path[^1], scale: new Vec3(endRadius))
            .ToMesh();

        static Vec3[] CutCorners((Vec3 From, Vec3 To) leg) =>
            [Vec3.Lerp(leg.From, leg.To, 0.25f), Vec3.Lerp(leg.From, leg.To, 0.75f)];
    }

    /// <summary>
    /// Wraps a flat point round the box's rounded edge, keeping its distance along the surface.
    /// Within x 0.6 and y 0.5 of the middle it only gains depth. With the first mark, x = 1 lies
    /// 0.4 beyond the flat part, an angle of 0.4 / 0.4 = 1 radian, and lands near x 0.94, z -0.72.
    /// </summary>
    private Vec3 OntoFace(Vec3 point)
    {
        var flat = new Vec2(Size.X, Size.Y) / 2f - new Vec2(Rounding);
        var place = new Vec2(point.X, point.Y);
        var inner = Vec2.Clamp(place, -flat, flat);
        var beyond = (place - inner).Length();
        var (sine, cosine) = MathF.SinCos(beyond / Rounding);
        // Guards the division by zero for points on the flat part.
        var outwards = beyond > 0f ? (place - inner) / beyond * sine : Vec2.Zero;
        return inner.AtZ(Front + Rounding) + outwards.AtZ(-cosine) * (Rounding + Front - faceDepth - point.Z);
    }
}
