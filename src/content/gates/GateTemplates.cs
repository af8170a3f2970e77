/*
 * Makes the templates for a column of multiplier gates and for a football goal split into
 * sections. Both stack one child per value upwards from the origin and pass it to AddGate or
 * AddSection, which fit it with a trigger, a veil and a label through the same three helpers.
 * Materials and the meshes of fixed size are static and shared, while the goal's frame depends on
 * the number of values and is made for each call of Goal. Everything faces along x, so widths run
 * along z.
 */
using Gameplay.LevelObjects.MultiplierGates;

namespace Content.Gates;

/// <summary>Gates and goals. Gains are blue or green, losses red; all stand on the origin.</summary>
public static class GateTemplates
{
    /// <summary>The height of one gate of a column.</summary>
    public const float GateHeight = 3.2f;

    public const float SectionHeight = 2f;

    private const float Width = 3.2f;

    private static readonly RenderMaterial Gain = Veil(Palette.Sky);
    private static readonly RenderMaterial Loss = Veil(Palette.Red);
    private static readonly RenderMaterial GoalGain = Veil(Palette.Green);
    private static readonly RenderMaterial GainRing = Materials.Painted(Palette.Blue, 0.6f);
    private static readonly RenderMaterial LossRing = Materials.Painted(Palette.Red, 0.6f);

    /// <summary>
    /// The veil is 2.9 high in a gate of 3.2, which leaves room for the ring. A section's is 1.88
    /// of 2, so stacked sections show a gap of 0.12.
    /// </summary>
    private static readonly Mesh GateVeil = Pane(GateHeight - 0.3f);
    private static readonly Mesh SectionVeil = Pane(SectionHeight - 0.12f);
    private static readonly Mesh Ring = RoundedFrame(Width / 2f, GateHeight / 2f - 0.15f, corner: 0.55f);
    private static readonly Mesh Pennant = Shapes.Prism([new(0f, -0.3f), new(0.9f, 0f), new(0f, 0.3f)], 0.06f);

    /// <summary>A column of gates from the bottom up, of which the cube can take one.</summary>
    public static Template<SceneObject> Gates(IReadOnlyList<int> values) => new("Gates", root =>
    {
        // Adding the half puts each origin in the middle of its gate: 1.6, 4.8, 8 and so on.
        // ToList matters, since a lazy query would build the gates again on each pass below.
        var gates = values.Select((value, i) => AddGate(root.AddChild("Gate", Vec3.Up * GateHeight * (i + 0.5f)), value)).ToList();
        // A second pass, because a gate can only be told of the others once they all exist. A lone
        // gate gets an empty list.
        foreach (var gate in gates)
            gate.assotiatedGates = [.. gates.Where(other => other != gate)];
        return root;
    });

    /// <summary>A goal with value sections from the bottom up.</summary>
    public static Template<FootballGate> Goal(IReadOnlyList<int> values)
    {
        var height = values.Count * SectionHeight;
        // Made outside the lambda, so that all goals from one template share a single mesh. Three
        // values give a height of 6.
        var frame = GoalFrame(height);
        return new("Football Gate", root =>
        {
            root.AddModel(frame, Materials.Shiny);
            var panel = root.AddChild("Activation Panel", Vec3.Up * (height + 0.6f));
            panel.AddWorldText("GOAL!", 10f, Vec3.Up * 0.1f).Color = Palette.Yellow;
            panel.Transform.LocalRotation = Quat.FromDegrees(0f, 70f, 0f);
            return root.Add(new FootballGate
            {
                activationPanel = panel.Breathing(1.12f),
                footballGateSections =
                    [.. values.Select((value, i) => AddSection(root.AddChild("Section", Vec3.Up * SectionHeight * (i + 0.5f)), value))],
            });
        });
    }

    /// <summary>
    /// The veil, ring and label start out the same for any value. The gate gets the materials for
    /// both signs along with the value.
    /// </summary>
    private static MultiplierGate AddGate(SceneObject gate, int value) => gate.Add(new MultiplierGate
    {
        value = value,
        trigger = AddTrigger(gate, ColliderTags.Gate, GateHeight),
        meshRenderer = AddVeil(gate, GateVeil),
        ringMeshRenderer = gate.AddModel(Ring, GainRing),
        infoText = AddLabel(gate, 15f),
        positiveMaterial = Gain,
        negativeMaterial = Loss,
        positiveRingMaterial = GainRing,
        negativeRingMaterial = LossRing,
    });

    private static FootballGateSection AddSection(SceneObject section, int value) => section.Add(new FootballGateSection
    {
        Value = value,
        trigger = AddTrigger(section, ColliderTags.FootballGate, SectionHeight),
        meshRenderer = AddVeil(section, SectionVeil),
        valueText = AddLabel(section, 13f),
        positiveMaterial = GoalGain,
        negativeMaterial = Loss,
    });

    // Shorter than the gate by most of a cube, so that the gate taken is the one that the cube's middle is in.
    private static BoxCollider AddTrigger(SceneObject gate, string tag, float height)
    {
        gate.Tag = tag;
        // A gate's trigger is 2.3 high and a section's 1.1, so neighbours in a stack are 0.9
        // apart. The height must stay above 0.9.
        return gate.Add(new BoxCollider { Size = new Vec3(0.2f, height - 0.9f, Width), IsTrigger = true });
    }

    private static MeshView AddVeil(SceneObject gate, Mesh pane)
    {
        var veil = gate.AddModel(pane, Gain);
        veil.CastsShadow = false;
        return veil;
    }

    // Turned out of the gate towards the camera, which looks at it from the side.
    private static WorldLabel AddLabel(SceneObject gate, float size)
    {
        var label = gate.AddWorldText("x1", size, new Vec3(-0.55f, 0f, -0.2f), new Vec2(Width - 0.6f, 0f));
        label.Transform.LocalRotation = Quat.FromDegrees(0f, 68f, 0f);
        label.Order = 1;
        return label;
    }

    private static RenderMaterial Veil(Rgba color) => new() { Color = color with { A = 0.5f }, Shading = Shading.Unlit };

    private static Mesh Pane(float height) =>
        new Model().AddPair(Shapes.Quad(Width - 0.2f, height), Palette.White, Vec3.Zero, new(0, 90, 0)).ToMesh();

    private static Mesh RoundedFrame(float halfWidth, float halfHeight, float corner)
    {
        // The corners' centres lie one radius inside the frame, for the gate's ring at 1.05 and
        // 0.9. They go round by quadrant, so that arc i can start at 90 * i degrees, and the jumps
        // between arcs become the straight sides. The corner must not exceed either half size.
        var (z, y) = (halfWidth - corner, halfHeight - corner);
        Vec2[] centres = [new(z, y), new(-z, y), new(-z, -y), new(z, -y)];
        var loop = centres.SelectMany((centre, i) => Outlines.Arc(centre, corner, 90f * i, 90f * (i + 1), 4))
            .Select(point => new Vec3(0f, point.Y, point.X))
            .ToList();
        // The middle of the last straight side, at height 0. Starting and ending the tube there
        // makes its two ends meet in a straight line and not at a bend.
        var seam = (loop[0] + loop[^1]) / 2f;
        return Shapes.Tube([seam, .. loop, seam], 0.15f, sides: 8);
    }

    private static Mesh GoalFrame(float height)
    {
        var side = Width / 2f + 0.05f;
        // The posts are one unit longer than the goal is high and centred half a unit lower, so
        // they end at the crossbar and reach one unit below the origin.
        var frame = new Model()
            .AddPairInDepth(Shapes.Cylinder(0.14f, height + 1f, sides: 8), Palette.White, new(0, height / 2f - 0.5f, side))
            .Add(Shapes.Capsule(0.14f, 2f * side + 0.28f, 8), Palette.White, new(0, height, 0), new(90, 0, 0))
            .AddPairInDepth(Shapes.Tube([new(0, height, 0), new(1f, height - 0.3f, 0), new(1.6f, 0, 0)], 0.07f), Palette.Silver, new(0, 0, side))
            .Add(Pennant, Palette.Green, new(0.1f, height + 0.5f, side))
            .Add(Shapes.Cylinder(0.05f, 0.9f, sides: 5), Palette.White, new(0.1f, height + 0.4f, side));

        // Only the far side is netted, so that nothing hides the ball.
        for (var y = 0.4f; y < height - 0.3f; y += 0.45f)
            frame.Add(Shapes.Tube([new(0, y, side), new(1.6f - 0.6f * y / (height - 0.3f), y, side)], 0.025f, sides: 3), Palette.White);
        // Three upright strands, at 0.35, 0.7 and 1.05. Each leans in towards the goal's plane,
        // and its top drops by a quarter of x to stay close under the sloping stay.
        for (var x = 0.35f; x < 1.1f; x += 0.35f)
            frame.Add(Shapes.Tube([new(x * 1.2f, 0, side), new(x * 0.8f, height - 0.25f * x, side)], 0.025f, sides: 3), Palette.White);
        return frame.ToMesh();
    }
}
