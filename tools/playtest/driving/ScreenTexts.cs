namespace Playtest.Driving;

/// <summary>A text of the interface as it stands on the screen: the box of its ink, and its size, in screen units.</summary>
public sealed record ScreenText(TextLabel Label, Box2 Box, float Size)
{
    /// <summary>Texts smaller than this are hard to read on a phone.</summary>
    public const float LeastSize = 32f;

    // Outlines and shadows may touch; only ink that runs into other ink is an overlap.
    private const float Touch = 4f;

    /// <summary>The interface texts that are drawn now, on any canvas.</summary>
    public static IReadOnlyList<ScreenText> Shown() =>
        [.. Stage.FindAll<UiLabel>().Where(label => label.Text.Trim() != "" && IsDrawn(label)).Select(Of)];

    /// <summary>
    /// What is wrong with the interface's texts: one that leaves the screen, is smaller than it may be, or runs into
    /// another.
    /// </summary>
    public static IReadOnlyList<string> Problems()
    {
        var texts = Shown();
        var problems = new List<string>();
        var screen = new Box2(Vec2.Zero, GameScreen.Size);
        foreach (var text in texts)
        {
            if (!screen.Contains(text.Box.Min) || !screen.Contains(text.Box.Max))
                problems.Add($"\"{text.Name}\" leaves the screen at {text.Box}.");
            if (text.Size < LeastSize - 0.5f)
                problems.Add($"\"{text.Name}\" is {text.Size:0} high.");
            if (text.Label.Layout.Em < text.Label.FontSize / 4f + 0.001f)
                problems.Add($"\"{text.Name}\" had to shrink past what fits its box.");
        }

        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                // The letters of one title may be set close on purpose, and a pop-up covers what lies under it.
                var (one, other) = (texts[i].Label, texts[j].Label);
                if (one.Transform.Parent != other.Transform.Parent && LayerOf(one) == LayerOf(other)
                    && texts[i].Overlaps(texts[j].Box))
                    problems.Add($"\"{texts[i].Name}\" runs into \"{texts[j].Name}\".");
            }
        }

        return problems;
    }

    public string Name => Label.Text.ReplaceLineEndings(" ");

    public bool Overlaps(Box2 other) =>
        MathF.Min(Box.Max.X, other.Max.X) - MathF.Max(Box.Min.X, other.Min.X) > Touch
        && MathF.Min(Box.Max.Y, other.Max.Y) - MathF.Max(Box.Min.Y, other.Min.Y) > Touch;

    /// <summary>Where a rectangle of the interface lies on the screen.</summary>
    public static Box2 BoxOf(UiRect rect) => Project(rect, rect.Area);

    private static ScreenText Of(UiLabel label)
    {
        var layout = label.Layout;
        var camera = label.Object.FindAbove<Canvas>()!.Camera;
        var em = camera.ToScreen(label.Transform.ToWorld(Vec3.Up * layout.Em)) - camera.ToScreen(label.Transform.Position);
        return new ScreenText(label, Project(label.Transform, layout.Bounds), em.Length());
    }

    private static Box2 Project(SceneTransform plane, Box2 local)
    {
        var camera = plane.Object.FindAbove<Canvas>()!.Camera;
        var (a, b) = (camera.ToScreen(plane.ToWorld(local.Min.AtZ())), camera.ToScreen(plane.ToWorld(local.Max.AtZ())));
        return new Box2(Vec2.Min(a, b), Vec2.Max(a, b));
    }

    /// <summary>The pop-up or blocking view that a label stands on, or none for the screen itself.</summary>
    private static SceneObject? LayerOf(TextLabel label)
    {
        for (var branch = label.Object; branch is not null; branch = branch.Transform.Parent?.Object)
        {
            if (branch.Find<UiGroup>() is { BlocksPointer: true } || branch.Name.Contains("Pop", StringComparison.Ordinal))
                return branch;
        }
        return null;
    }

    private static bool IsDrawn(Graphic graphic) =>
        graphic is { IsRunning: true, Alpha: > 0.05f }
        && graphic.Object.FindAbove<Canvas>() is { IsRunning: true }
        && MathF.Abs(graphic.Transform.WorldScale.X) > 1e-4f
        && !IsFadedOut(graphic.Object);

    private static bool IsFadedOut(SceneObject? branch) =>
        branch is not null
        && (branch.Find<UiGroup>() is { Alpha: <= 0.05f } || IsFadedOut(branch.Transform.Parent?.Object));
}
