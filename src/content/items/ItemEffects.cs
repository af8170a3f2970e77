/*
 * Describes the track's effects as templates made of particle emitters. AddShockRing and AddBurst
 * supply the parts that most of them combine, differing in count, speed, size and colour. The two
 * collect effects also contain a model, with a component that is told how far and how long to move
 * and fade it. AddTwinkles is separate: it loops, and other templates attach it to their own
 * objects.
 */
using FX;

namespace Content.Items;

/// <summary>Sparks, smoke and the other short-lived effects of the track.</summary>
public static class ItemEffects
{
    /// <summary>
    /// Keys are pairs of a share of the particle's lifetime and a factor. Twinkle peaks at 30
    /// percent of the life and is zero at both ends, so a looping sparkle neither pops in nor cuts
    /// out.
    /// </summary>
    private static readonly Curve Twinkle = new((0f, 0f), (0.3f, 1f), (1f, 0f));
    /// <summary>
    /// Full at half the lifetime and zero at the end. It shrinks the bursts and fades the shock
    /// ring.
    /// </summary>
    private static readonly Curve Dwindle = new((0.5f, 1f), (1f, 0f));
    private static readonly Curve Widen = new((0f, 0.25f), (0.35f, 0.8f), (1f, 1f));
    /// <summary>
    /// Two of the three entries are yellows, so a spark drawn evenly from the list is white one
    /// time in three.
    /// </summary>
    private static readonly Rgba[] SparkColors = [Palette.White, Palette.Yellow, Palette.Yellow.Lighter(0.6f)];

    public static Template<SceneObject> MergeSpark { get; } = new("Merge Spark", root =>
    {
        AddShockRing(root, size: 3.4f);
        AddBurst(root, FxPictures.Star, count: 12, speed: 9f, size: 0.42f, SparkColors);
        return root;
    });

    /// <summary>Smaller, since a stack sets off one for every cube in quick succession.</summary>
    public static Template<SceneObject> StackMergeSpark { get; } = new("Stack Merge Spark", root =>
    {
        AddShockRing(root, size: 2.4f);
        AddBurst(root, FxPictures.Sparkle, count: 8, speed: 8f, size: 0.5f, SparkColors, Spray.Ring);
        return root;
    });

    /// <summary>
    /// The emitter sits on a child 0.15 above the root, which lifts the flat ring of dust off the
    /// point of impact.
    /// </summary>
    public static Template<SceneObject> FallSmoke { get; } = new("Fall Smoke", root =>
    {
        var dust = root.AddChild("Dust", Vec3.Up * 0.15f);
        AddBurst(dust, FxPictures.Puff, 9, speed: 4.5f, size: 0.6f, [Palette.White], Spray.Ring);
        return root;
    });

    public static Template<SceneObject> BalloonPop { get; } = new("Balloon Pop", root =>
    {
        AddShockRing(root, size: 2.8f);
        AddBurst(root, picture: null, count: 22, speed: 8f, size: 0.2f, Palette.Confetti);
        return root;
    });

    /// <summary>
    /// Moving and fading act on the star model alone, so the ring and the burst on the root stay
    /// where the star was collected. The move is set to one second and the fade to half of that.
    /// </summary>
    public static Template<SceneObject> StarCollect { get; } = new("Star Collect", root =>
    {
        AddShockRing(root, size: 4.5f);
        AddBurst(root, FxPictures.Star, count: 18, speed: 11f, size: 0.5f, SparkColors);
        var star = root.AddModel(TreasureModels.Star, TreasureModels.Gleam, turn: CollectableTemplates.TowardsCamera);
        star.CastsShadow = false;
        root.Add(new StarCollectEffect
        {
            gfxTransform = star.Transform,
            meshRenderer = star,
            upMoveUnits = 2.4f,
            moveDuration = 1f,
            fadeDuration = 0.5f,
        });
        return root;
    });

    /// <summary>
    /// Scaling is given to the pivot and movement to the coin inside it, so the two do not write to
    /// the same transform. The result is typed as CoinEffect, unlike the other effects here, which
    /// are plain scene objects. A negative forward distance means towards -z, the side that the
    /// treasure models face.
    /// </summary>
    public static Template<CoinEffect> CoinCollect { get; } = new("Coin Effect", root =>
    {
        var pivot = root.AddChild("Pivot");
        var coin = pivot.AddModel(TreasureModels.Coin, TreasureModels.Gleam, turn: CollectableTemplates.TowardsCamera);
        coin.CastsShadow = false;
        AddBurst(root, FxPictures.Sparkle, count: 4, speed: 4f, size: 0.4f, SparkColors);
        return root.Add(new CoinEffect
        {
            scalePivot = pivot.Transform,
            gfxTransform = coin.Transform,
            meshRenderer = coin,
            horizontalMoveUnits = 1.2f,
            upMoveUnits = 1.7f,
            forwardMoveUnits = -0.5f,
            moveDuration = 0.25f,
            forwardMoveDuration = 0.2f,
            fadeDuration = 0.12f,
            scaleRate = 0.55f,
        });
    });

    /// <summary>Sparkles that come and go around an object for as long as it is shown.</summary>
    public static ParticleEmitter AddTwinkles(
        this SceneObject parent, float reach, float perSecond, IReadOnlyList<Rgba> colors) =>
        parent.Add(new ParticleEmitter
        {
            Picture = FxPictures.Sparkle,
            Loops = true,
            RatePerSecond = perSecond,
            Radius = reach,
            Speed = 0.3f,
            Lifetime = (0.4f, 0.8f),
            Size = (0.3f, 0.55f),
            Colors = colors,
            SizeOverLife = Twinkle,
        });

    /// <summary>
    /// Speed and size are upper limits, and each particle gets a value between a fixed share and
    /// the limit. The merge spark's speed of 9 gives 4.95 to 9, and its size of 0.42 gives 0.252 to
    /// 0.42. A null picture is allowed, and the balloon pop uses it.
    /// </summary>
    private static void AddBurst(
        SceneObject root, Picture? picture, int count, float speed, float size, IReadOnlyList<Rgba> colors,
        Spray spray = Spray.Sphere) => root.Add(new ParticleEmitter
        {
            Picture = picture,
            Burst = count,
            Spray = spray,
            Radius = 0.35f,
            Speed = (speed * 0.55f, speed),
            Drag = 5f,
            Lifetime = (0.3f, 0.55f),
            Size = (size * 0.6f, size),
            Angle = (0f, 90f),
            Spin = (-220f, 220f),
            Colors = colors,
            SizeOverLife = Dwindle,
        });

    /// <summary>
    /// A single particle that lives 0.3 seconds and grows from a quarter of the size to all of it:
    /// with 3.4, from 0.85 to 3.4. It fades over the second half, while it is still growing.
    /// </summary>
    private static void AddShockRing(SceneObject root, float size) => root.Add(new ParticleEmitter
    {
        Picture = FxPictures.Ring,
        Burst = 1,
        Lifetime = 0.3f,
        Size = size,
        SizeOverLife = Widen,
        AlphaOverLife = Dwindle,
    });
}
