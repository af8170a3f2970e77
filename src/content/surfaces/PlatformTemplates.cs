/*
 * Makes moving decks: lifts, seesaws, spinners and two sorts of wheel. Each goes through Make,
 * which builds the deck's mesh once per template and passes it to a function that furnishes each
 * copy. AddDeck turns that mesh into solid ground, and the movement component is then added to the
 * deck itself, not to the root, which stays still as the point of reference. Wheel does the same
 * for several decks around one hub.
 */
using Content.Levels;
using Gameplay.LevelObjects.Movements;
using Gameplay.LevelObjects.Movements.Core;

namespace Content.Surfaces;

/// <summary>Platforms that move by themselves around the origin. Speeds are degrees a second, anticlockwise.</summary>
public static class PlatformTemplates
{
    private const float Thickness = 0.5f;
    private const float Width = TrackBlock.Width - 0.2f;
    private const float Rest = 0.4f;

    /// <summary>
    /// Sits behind the deck in z, out of the player's way. The post is 14 long and centred at -7,
    /// so it hangs from the hub's middle downwards.
    /// </summary>
    private static readonly Mesh Hub = new Model()
        .Add(Shapes.Cylinder(0.45f, 0.4f, 0.08f), Palette.Blue, new(0, 0, Width / 2f + 0.35f), new(90, 0, 0))
        .Add(Shapes.Cylinder(0.16f, 14f, sides: 8), Palette.Silver, new(0, -7f, Width / 2f + 0.45f))
        .ToMesh();

    public static Template<SceneObject> Lift(float length, Vec2 to, float seconds) => Make("Lift", length, (root, deck) =>
        AddDeck(root, deck, length).Add(new PatrolMovement
        {
            targetPositionRef = root.AddChild("Target", to.AtZ()).Transform,
            moveDuration = seconds,
            returnDuration = seconds,
            moveDelay = Rest,
            returnDelay = Rest,
            moveEase = Ease.InOutSine,
            returnEase = Ease.InOutSine,
        }));

    public static Template<SceneObject> Seesaw(float length, float angle, float seconds) => Make("Seesaw", length, (root, deck) =>
    {
        root.AddModel(Hub);
        // Starts half the angle to one side, so that the swing has level in its middle: an angle
        // of 30 starts at -15 and ends at 15.
        AddDeck(root, deck, length, tilt: -angle / 2f).Add(new SelfCenteredPingPongRotationMovement
        {
            axis = Axis.Z,
            angle = angle,
            moveDuration = seconds,
            returnDuration = seconds,
            moveDelay = Rest,
            returnDelay = Rest,
            moveEase = Ease.InOutSine,
            returnEase = Ease.InOutSine,
        });
    });

    public static Template<SceneObject> Spinner(float length, float speed) => Make("Spinner", length, (root, deck) =>
    {
        root.AddModel(Hub);
        AddDeck(root, deck, length).Add(Spin(speed));
    });

    /// <summary>Platforms that stay level as they go round.</summary>
    public static Template<SceneObject> Gondolas(float length, float radius, int count, float speed) =>
        Wheel("Gondolas", length, radius, count, speed, tilts: false, hub => new OrbitalMovement
        {
            orbitCenterRef = hub,
            axis = Axis.Z,
            angularSpeed = MathF.Abs(speed),
            invert = speed < 0f,
        });

    /// <summary>Platforms that turn with their wheel.</summary>
    public static Template<SceneObject> Paddles(float length, float radius, int count, float speed) =>
        Wheel("Paddles", length, radius, count, speed, tilts: true, hub => new OrbitalRotationMovement
        {
            orbitCenterRef = hub,
            axis = Axis.Z,
            angularSpeed = MathF.Abs(speed),
            invert = speed < 0f,
        });

    /// <summary>
    /// The component takes a size and a direction apart: a speed of -40 becomes 40 with invert set.
    /// The wheels' movements split their speed in the same way.
    /// </summary>
    private static SelfCenteredRotationMovement Spin(float speed) =>
        new() { axis = Axis.Z, angularSpeed = MathF.Abs(speed), invert = speed < 0f };

    /// <summary>
    /// Takes movement as a function because each deck needs a component of its own, bound to the
    /// hub of the copy being built.
    /// </summary>
    private static Template<SceneObject> Wheel(
        string name, float length, float radius, int count, float speed, bool tilts, Func<SceneTransform, Component> movement)
    {
        const float behind = Width / 2f + 0.2f;
        var spokes = new Model()
            .Add(Shapes.Torus(radius, 0.16f, 24), Palette.White, new(0, 0, behind), new(90, 0, 0))
            .AddAround(Vec3.Forward, 2 * count, Shapes.Box(radius, 0.14f, 0.14f), Palette.White, new(radius / 2f, 0, behind))
            .ToMesh();
        return Make(name, length, (root, deck) =>
        {
            root.AddModel(Hub);
            // Uses the same speed as the decks; otherwise the spokes would drift away from them.
            root.AddModel(spokes).Object.Add(Spin(speed));
            // Stops at 359 and not 360, because steps such as 360 / 7 are rounded and could add up
            // to just under 360, which would put a second deck on the first. A count of 3 gives 0,
            // 120 and 240.
            for (var degrees = 0f; degrees < 359f; degrees += 360f / count)
                AddDeck(root, deck, length, Outlines.Polar(radius, degrees).AtZ(), tilts ? degrees : 0f).Add(movement(root.Transform));
        });
    }

    private static Template<SceneObject> Make(string name, float length, Action<SceneObject, Mesh> furnish)
    {
        var deck = new Model()
            .Add(Shapes.Box(length - 0.1f, Thickness, Width, 0.12f), Palette.Yellow)
            .AddPair(Shapes.Box(0.4f, Thickness + 0.06f, Width + 0.08f, 0.12f), Palette.Orange, new(length / 2f - 0.2f, 0, 0))
            .ToMesh();
        return new(name, root =>
        {
            furnish(root, deck);
            return root;
        });
    }

    /// <summary>
    /// Decks are centred on their place, so the surface to stand on lies 0.25 above it. The body is
    /// kinematic: the movement component carries it, and neither gravity nor the player's weight
    /// can push it. The deck is returned so that the caller can add that component.
    /// </summary>
    private static SceneObject AddDeck(SceneObject root, Mesh mesh, float length, Vec3 at = default, float tilt = 0f)
    {
        var deck = root.AddModel(mesh, Materials.Shiny, at, Vec3.Forward * tilt).Object;
        (deck.Tag, deck.Layer) = (ColliderTags.Ground, GameLayers.Ground);
        deck.Add(new PhysicsBody { IsKinematic = true });
        deck.Add(new BoxCollider { Size = new Vec3(length, Thickness, Width), Friction = 1f });
        return deck;
    }
}
