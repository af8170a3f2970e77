using Gameplay.LevelBase.EndLevel;

namespace Content.Runner;

/// <summary>The landing platform, whose origin is where the track's ground ends.</summary>
public static class FinishTemplate
{
    private const float FloorLength = 14f;

    /// <summary>The way that the stage and its camera face, between the side view and the runner's own.</summary>
    private const float Yaw = 24f;

    private static readonly Curve LateFade = new((0.8f, 1f), (1f, 0f));

    public static Template<StandPlatformLevelEnding> Platform { get; } = new("Finish Platform", root =>
    {
        root.AddModel(FinishModel.Podium).CastsShadow = false;
        AddFloor(root);
        AddLandingSensor(root);

        var stage = root.AddChild("Stage", FinishModel.Centre);
        stage.Transform.LocalRotation = Quat.About(Vec3.Up, Yaw);
        stage.AddModel(FinishModel.Arch, Materials.Shiny);

        var label = stage.AddChild("Multiplier", new Vec3(0f, 2.55f, 0.6f));
        var text = label.AddWorldText("x0.8", 9f, new Vec3(0.42f, 0f, 0f), room: new Vec2(1.9f, 0f));
        var coin = label.AddChild("Coin", Vec3.Left).Add(new SpriteView
        {
            Picture = Icons.Coin,
            Size = new Vec2(0.85f),
        });
        text.Alpha = coin.Alpha = 0f;
        return root.Add(new StandPlatformLevelEnding
        {
            confetties = AddConfetti(stage),
            vcLevelEnd = AddCamera(stage),
            multiplierText = text,
            coinSprite = coin,
            multiplierPivot = label.Transform,
            landingZone = stage.Transform,
        });
    });

    // Longer than it looks, to catch the fastest cube, and deep, so that none passes underneath.
    private static void AddFloor(SceneObject root)
    {
        var floor = root.AddChild("Floor", new Vec3(FloorLength, -FinishModel.Depth, 0f) / 2f);
        (floor.Tag, floor.Layer) = (ColliderTags.Ground, GameLayers.Ground);
        floor.Add(new BoxCollider { Size = new Vec3(FloorLength, FinishModel.Depth, 3f) });
    }

    // The cube looks for the platform with a ray that starts well behind it and counts 2.5 units as landed. So the
    // target reaches far to both sides, and lies so deep that the cube is all but down by then.
    private static void AddLandingSensor(SceneObject root)
    {
        root.Layer = GameLayers.LevelEndPlatform;
        root.Add(new BoxCollider { Centre = new Vec3(15f, -2f, 0f), Size = new Vec3(40f, 1f, 1f), IsTrigger = true });
    }

    private static VirtualCamera AddCamera(SceneObject stage)
    {
        var eye = stage.AddChild("Finish Camera", new Vec3(0f, 3.6f, -8.3f));
        eye.Transform.LocalRotation = Quat.FromDegrees(12f, 0f, 0f);
        return eye.Add(new VirtualCamera { Priority = -1 });
    }

    private static SceneObject AddConfetti(SceneObject stage)
    {
        var confetti = stage.AddChild("Confetti");
        confetti.Active = false;
        foreach (var side in (float[])[-1f, 1f])
        {
            var cannon = confetti.AddChild("Cannon", new Vec3(2.2f * side, 0.2f, 0.4f));
            cannon.Transform.LocalRotation = Quat.About(Vec3.Forward, 18f * side);
            cannon.Add(new ParticleEmitter
            {
                Burst = 70,
                RatePerSecond = 25f,
                Duration = 2f,
                Spray = Spray.Cone,
                Spread = 24f,
                Speed = (8f, 20f),
                Drag = 2.6f,
                Gravity = 5f,
                Lifetime = (1.8f, 2.8f),
                Size = (0.09f, 0.17f),
                Angle = (0f, 90f),
                Spin = (-400f, 400f),
                Colors = Palette.Confetti,
                SizeOverLife = LateFade,
            });
        }

        return confetti;
    }
}
