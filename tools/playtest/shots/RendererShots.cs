/*
 * Registers two scripts that draw hand-built scenes with no game behind them. World, Canvas and
 * Crowd are scene builders: the camera starts a fresh engine for each, runs it for about half a
 * second and takes the picture, and an error logged meanwhile fails the script. Each builder first
 * calls Meadow, which sets up the eye, the fog and the ground, and then adds its samples. Effects
 * and masks have helpers of their own, which hang their samples under the object passed in.
 */
using System.Runtime.CompilerServices;
using Content.Kit;
using Content.Look;
using Content.Modelling;

namespace Playtest.Shots;

/// <summary>Sample sheets of all that the renderer can draw.</summary>
internal static class RendererShots
{
    /// <summary>
    /// Built on first use and then kept, so that the 500 cubes of the crowd and the other scenes
    /// share one mesh.
    /// </summary>
    private static Mesh Cube => field ??= Shapes.RoundedBox(Vec3.One, 0.14f, steps: 2);

    [ModuleInitializer]
    internal static void Register()
    {
        ShotScripts.Add("renderer", camera =>
        {
            camera.SnapScene("renderer-world", World);
            camera.SnapScene("renderer-canvas", Canvas);
        });
        ShotScripts.Add("renderer-crowd", camera => camera.SnapScene("renderer-crowd", Crowd));
    }

    /// <summary>More than a screen of the game ever holds: 500 cubes, 200 of them labelled, and a panel.</summary>
    internal static void Crowd()
    {
        // From high up, so that no cube hides another's number.
        var world = Meadow(new Vec3(0f, 26f, -16f), Quat.FromDegrees(50f, 0f, 0f));
        for (var i = 0; i < 500; i++)
        {
            // Rows of 20 make 25 rows. Cube 47 is in row 2, column 7, and so stands at x = 7 *
            // 1.15 - 11 = -2.95, y = 0.5 + 2 * 0.4 = 1.3 and z = 2 * 1.3 - 6 = -3.4. Odd rows are
            // shifted by 0.3.
            var (row, column) = (i / 20, i % 20);
            var at = new Vec3(column * 1.15f - 11f + row % 2 * 0.3f, 0.5f + i % 3 * 0.4f, row * 1.3f - 6f);
            // The colour degree cycles from 1 to 10, and the turn stays between -20 and 19
            // degrees, so the front with the number keeps facing the eye.
            var cube = world.AddModel(Cube, Palette.Cube(i % 10 + 1), at, new Vec3(0f, i * 7f % 40f - 20f, 0f)).Object;
            // Two cubes of every five get a label, which makes the 200. The number is two to the
            // power of the colour degree: cube 6 has degree 7 and shows 128.
            if (i % 5 < 2)
                cube.AddWorldText($"{1 << (i % 10 + 1)}", 6f, Vec3.Back * 0.5f, new Vec2(0.8f));
        }

        var screen = StandardCanvas.Create("Samples").Object;
        screen.AddPanel("CROWD", new Vec2(700f, 500f), new Vec2(0f, -600f));
    }

    private static void World()
    {
        var world = Meadow();
        for (var degree = 1; degree <= 10; degree++)
        {
            // Four columns, with a new row at degrees 4 and 8 because degree / 4 is a whole-number
            // division. Degree 6 lands at x = 2 * 1.6 - 2.4 = 0.8 and z = 1 * 2 - 3 = -1, and is
            // raised to 1.5 as a multiple of three.
            var at = new Vec3(degree % 4 * 1.6f - 2.4f, degree % 3 == 0 ? 1.5f : 0.5f, degree / 4 * 2f - 3f);
            world.AddModel(Cube, Palette.Cube(degree), at)
                .Object.AddWorldText($"{1 << degree}", 6f, Vec3.Back * 0.5f, new Vec2(0.8f));
        }

        // Fourteen cones recede from z = 8 to z = 86. With the eye at z = -12 the last is more
        // than 98 units away, past the fog's end at 90, so the row shows the whole range of the
        // fog.
        for (var z = 8; z < 90; z += 6)
            world.AddModel(Shapes.Cone(1.5f, 4f), Palette.Leaf, new Vec3(z % 4 * 3f + z * 0.2f - 4f, 2f, z));

        // The five cells touch and form an upside-down T, so the outline is seen on cubes that
        // adjoin as well as on free edges.
        var ghost = new RenderMaterial { Shading = Shading.Silhouette, [RenderMaterial.OutlineColor] = Palette.White };
        foreach (var cell in new Vec3[] { new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(1, 1, 0), new(1, 2, 0) })
            world.AddModel(Cube, ghost, cell + new Vec3(1f, 0.5f, 5f));

        var ball = Shapes.Sphere(0.7f, 16);
        // The blend shape leads towards the same ball at 1.4 times its width and half its height.
        // How far it goes is set by the weight on the model, not here.
        var squashed = ball.WithBlendShapes(ball.Bent(point => point * new Vec3(1.4f, 0.5f, 1.4f)));
        world.AddModel(squashed, new RenderMaterial { Color = Palette.Red, Gloss = 1f }, new Vec3(-2.5f, 0.5f, -5f))
            .BlendWeights[0] = 60f;
        // A negative scale on one axis mirrors the mesh and so reverses the winding of its
        // triangles. The ball is symmetric, so it should look no different from an unmirrored one.
        world.AddModel(ball, Palette.Sky with { A = 0.5f }, new Vec3(-0.6f, 0.7f, -5f))
            .Transform.LocalScale = new Vec3(-1f, 1f, 1f);
        var patterned = new RenderMaterial
        {
            Texture = Icons.Coin.Image,
            TextureTiling = new Vec2(2f),
            HasTransparency = true,
        };
        world.AddModel(Cube, patterned, new Vec3(1f, 0.5f, -5f));
        world.AddModel(
            ball, new RenderMaterial { Shading = Shading.Glow, Color = Palette.Orange }, new Vec3(-1f, 2f, 5f));
        AddEffects(world.AddChild("Effects", new Vec3(0f, 5f, 4f)));
    }

    private static SceneObject Meadow() => Meadow(new Vec3(-3f, 6f, -12f), Quat.FromDegrees(18f, 14f, 0f));

    /// <summary>
    /// Returns the world for samples to be added to. The camera is an object of its own beside it,
    /// so moving the world would not move the eye.
    /// </summary>
    private static SceneObject Meadow(Vec3 eyeAt, Quat eyeTurn)
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Place(eyeAt, eyeTurn);
        // Background and fog share one colour, so that the far ground fades into the sky without
        // an edge.
        eye.Add(new ViewCamera { Background = Palette.Skies[0], ZenithTint = Palette.Zenith });
        (Lighting.Current.FogColor, Lighting.Current.FogEnd) = (Palette.Skies[0], 90f);

        var world = new SceneObject("World");
        // The box is one unit thick and lowered by half of that, which puts its top at y = 0. A
        // unit cube placed at y = 0.5 therefore rests on it.
        world.AddModel(Shapes.Box(200f, 1f, 200f), Palette.Grass, Vec3.Down * 0.5f).CastsShadow = false;
        return world;
    }

    private static void AddEffects(SceneObject effects)
    {
        effects.Add(new ParticleEmitter
        {
            Picture = FxPictures.Star,
            Burst = 12,
            Speed = 3f,
            Size = 0.5f,
            Colors = Palette.Confetti,
        });
        effects.Add(new ParticleEmitter
        {
            Mesh = Cube,
            Burst = 12,
            Speed = 2f,
            Size = 0.3f,
            Spin = 90f,
            Colors = Palette.Confetti,
        });
        effects.Add(new ParticleEmitter
        {
            IsStreaked = true,
            Burst = 12,
            Speed = 5f,
            Size = 0.06f,
            StreakPerSpeed = 0.2f,
        });
        effects.Add(new LineView
        {
            Points = [new(-3f, 2f, 0f), new(0f, 3f, 0f), new(3f, 2.5f, 0f)],
            Width = 0.1f,
            Color = Palette.Ink,
        });
        effects.AddChild("Sprite", new Vec3(4f, 1f, 0f))
            .Add(new SpriteView { Picture = KitPictures.Panel, Size = new Vec2(2.5f, 1.5f) });
        // Placed at the very spot of the sprite above, so that the picture shows text and sprite
        // drawn over each other.
        effects.AddWorldText("x2 ÷4", 7f, new Vec3(4f, 1f, 0f));
        // A trail shows only behind something that moves. The picture comes after about 0.5
        // seconds, short of the 0.6 given to the move.
        effects.AddChild("Comet")
            .Add(new Trail { Width = 0.5f, Lifetime = 0.5f }).Transform.MoveTo(new Vec3(-3f, 3f, 0f), 0.6f);
    }

    private static void Canvas()
    {
        Meadow();
        var screen = StandardCanvas.Create("Samples").Object;
        var spotlight = screen.AddRect("Spotlight", new Vec2(260f), new Vec2(0f, -800f));
        // A radius of half the 260 units turns the square hole into a circle.
        spotlight.Add(new UiMask { IsHole = true, CornerRadius = 130f });
        // The dimming hangs 800 units below the middle with its parent. At twice the screen's
        // height of 1920 it still reaches 1120 above the middle, past the edge at 960; at single
        // size it would stop at 160.
        spotlight.AddRect("Dim", GameScreen.Size * 2f).Add(new UiImage { Color = Palette.Dim });

        screen.AddPanel("SAMPLES", new Vec2(940f, 1400f), new Vec2(0f, 100f));
        screen.AddPill("Coins", Icons.Coin, new Vec2(0f, 580f));
        screen.AddPlainText("The quick brown fox, 0123456789 ÷ 2", 40f, new Vec2(800f, 60f), new Vec2(0f, 470f));
        screen.AddButton("Play", "PLAY", Palette.Green, Buttons.UsualSize, new Vec2(0f, -440f), null, Icons.Play);

        var portrait = Portraits.Of("Cube", () => new Model().Add(Cube, Palette.Orange).ToMesh());
        screen.AddIcon(portrait, 200f, new Vec2(-300f, 300f));
        screen.AddIcon(portrait.Greyed(), 200f, new Vec2(-90f, 300f));
        screen.AddRays(400f, new Vec2(220f, 290f), Palette.Yellow);
        screen.AddModel(Cube, Palette.Purple, new Vec3(220f, 290f, 0f), new Vec3(-20f, 30f, 0f), 170f)
            .Object.AddWorldText("8", 6f, Vec3.Back * 0.5f);
        screen.AddSparkles(new Vec2(300f), new Vec2(220f, 290f), 20f);
        AddFillsAndMasks(screen);
    }

    private static void AddFillsAndMasks(SceneObject screen)
    {
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            // The stars vary the direction at a fixed fill, the bars vary the fill: 0.05 for
            // direction 0, 0.45 for 1 and 0.85 for 2. The small first value shows how a nearly
            // empty bar looks.
            var fill = 0.05f + (int)direction * 0.4f;
            screen.AddRect("Fill", new Vec2(150f), new Vec2((int)direction * 180f - 320f, 80f))
                .Add(new UiImage { Picture = Icons.Star, FillDirection = direction, Fill = 0.65f });
            screen.AddRect("Bar", new Vec2(400f, 60f), new Vec2(-180f, (int)direction * -80f - 80f))
                .Add(new UiImage { Picture = KitPictures.BarFill, Color = Palette.Blue, Fill = fill });
        }

        // Image and text are 400 units wide in a window of 260, so the mask has something to cut
        // off on all sides, while the group fades both together.
        var window = screen.AddRect("Window", new Vec2(260f), new Vec2(250f, -140f));
        window.Add(new UiMask { CornerRadius = 80f });
        window.Add(new UiGroup { Alpha = 0.6f });
        window.AddImage(null, new Vec2(400f), tint: Palette.Teal);
        window.AddText("MASKED", 100f, new Vec2(400f));
    }
}
