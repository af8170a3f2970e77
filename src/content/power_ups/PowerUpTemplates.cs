using Content.Items;
using Content.Sound;
using Gameplay.Collectables;
using Gameplay.Mechanics;
using Gameplay.PowerUps;
using Gameplay.PowerUps.Core;
using Utilities;

namespace Content.PowerUps;

/// <summary>What pickups and boosters leave behind: things to wear, and the two generators.</summary>
public static class PowerUpTemplates
{
    // Only its far side is drawn, behind the cube: a film over the cube would mix with its colour, as blue over orange
    // reads brown.
    private static readonly Mesh Bubble = Shapes.Sphere(0.56f, 18).InsideOut();
    private static readonly RenderMaterial Film = Materials.Painted(Palette.Sky with { A = 0.3f }, gloss: 1f);

    public static Template<Magnet> Magnet { get; } = new("Magnet", root =>
        root.Add(new Magnet { coinAttractionPoint = AddMagnet(root, PowerUpModels.Magnet, Palette.Yellow) }));

    public static Template<CubeMagnet> CubeMagnet { get; } = new("Cube Magnet", root =>
        root.Add(new CubeMagnet { coinAttractionPoint = AddMagnet(root, PowerUpModels.CubeMagnet, Palette.Purple) }));

    public static Template<Shield> Shield { get; } = new("Shield", root =>
    {
        root.AddModel(Bubble, Film).CastsShadow = false;
        var orbit = root.AddChild("Orbit");
        orbit.Add(new IdleRotation { rotationSpeed = 0.5f });
        for (var i = 0; i < 3; i++)
        {
            var turn = new Vec3(0f, 120f * i, 0f);
            orbit.AddModel(PowerUpModels.Shield, Materials.Shiny, Quat.FromDegrees(turn) * new Vec3(0f, -0.18f, -0.58f), turn, 0.24f);
        }

        return root.Add(new Shield());
    });

    public static Template<CubeMagnetAttractEffect> Beam { get; } = new("Cube Magnet Beam", root => root.Add(new CubeMagnetAttractEffect
    {
        lineRenderer = root.Add(new LineView { Points = new Vec3[2], Width = 0.16f, Color = Palette.Purple.Lighter(0.4f) with { A = 0.75f } }),
    }));

    public static Template<MergeRainGenerator> MergeRain { get; } = new("Merge Rain", root => root.Add(new MergeRainGenerator()));

    public static Template<PiggyCoinGenerator> PiggyCoins { get; } = new("Piggy Coins", root =>
    {
        var sound = root.AddChild("Break Sound");
        sound.Active = false;
        sound.Add(new SoundSource { Clip = Sounds.PiggyBreak, PlaysWhenEnabled = true });
        root.AddChild("Shards", Vec3.Up * 0.7f).Add(Debris.Of(Palette.Pink.Lighter(0.25f)));
        return root.Add(new PiggyCoinGenerator { piggyCoinPrefab = PiggyCoin, piggyBreakSoundFx = sound });
    });

    private static Template<PiggyCoin> PiggyCoin => field ??= new("Piggy Coin", root =>
    {
        root.Tag = ColliderTags.Coin;
        root.AddModel(TreasureModels.Coin, Materials.Shiny, turn: CollectableTemplates.TowardsCamera);
        root.Add(new Coin());
        return root.Add(new PiggyCoin
        {
            col = root.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true }),
            attractionForce = root.Add(new AttractionForce()),
            targetScale = Vec3.One,
        });
    });

    /// <summary>The holder is the middle of the cube: things are pulled there, while the magnet hovers above.</summary>
    private static SceneTransform AddMagnet(SceneObject root, Mesh horseshoe, Rgba field)
    {
        // Above and behind the cube, clear of the tallest and widest hat that it may wear.
        root.AddModel(horseshoe, Materials.Shiny, new Vec3(0f, 1.05f, -1.25f), new Vec3(0f, -90f, -40f), 0.85f).Object.Breathing(1.12f);
        root.Add(new ParticleEmitter
        {
            Picture = FxPictures.Ring,
            IsLocal = true,
            Loops = true,
            RatePerSecond = 1.6f,
            Lifetime = 0.8f,
            Size = 4.5f,
            Colors = [field.Lighter(0.4f)],
            SizeOverLife = new Curve((0f, 1f), (1f, 0.3f)),
            AlphaOverLife = new Curve((0f, 0f), (0.6f, 0.45f), (1f, 0f)),
        });
        return root.Transform;
    }
}
