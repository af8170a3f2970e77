/*
 * Yields one line for each fault it finds in the labels of the running stage. Findings measures
 * the visible labels once, through the camera that shows them, then checks each alone and finally
 * in pairs. It is an iterator, so nothing is read until a caller enumerates it, and that must
 * happen while the scene is still running.
 */
namespace Playtest.Shots;

/// <summary>
/// Reads the interface text of the running scene as a player would: text that had to shrink past what fits,
/// that runs off the screen, that is smaller than 32 of the screen's 1920 units, or that lies over other text.
/// </summary>
internal static class TextAudit
{
    private const float SmallestEm = 32f;

    public static IEnumerable<string> Findings()
    {
        // A label that no camera shows has no box and drops out here, which is why the boxes can
        // be read without a check further down.
        var labels = Stage.FindAll<TextLabel>()
            .Where(label => label.Text.Trim() != "" && IsShown(label))
            .Select(label => (Label: label, Box: ScreenBox(label), Em: ScreenEm(label)))
            .Where(shown => shown.Box is not null)
            .ToList();

        foreach (var (label, box, em) in labels)
        {
            // Half a unit of tolerance absorbs rounding: 31.6 passes, 31.4 is reported.
            if (em < SmallestEm - 0.5f)
                yield return $"small {em:0} \"{label.Text}\" ({PathOf(label)})";
            if (box!.Value.Min.X < -1f || box.Value.Max.X > GameScreen.Width + 1f
                || box.Value.Min.Y < -1f || box.Value.Max.Y > GameScreen.Height + 1f)
                yield return $"off screen \"{label.Text}\" ({PathOf(label)})";
            // Text counts as not fitting once its em is down to a quarter of the font size. A
            // label of size 40 is reported at 10, a world label of size 6, whose em is a tenth of
            // that, at 0.15.
            if (label.Layout.Em < label.FontSize * (label is WorldLabel ? 0.1f : 1f) / 4f + 0.001f)
                yield return $"does not fit \"{label.Text}\" ({PathOf(label)})";
        }

        for (var i = 0; i < labels.Count; i++)
        {
            // Starting after i compares each pair once and no label with itself.
            for (var j = i + 1; j < labels.Count; j++)
            {
                var (a, b) = (labels[i].Box!.Value, labels[j].Box!.Value);
                // The size of the shared area; a negative side means a gap. Boxes from 0 to 100
                // and from 90 to 200 share 10. Both sides must exceed 4, so boxes that merely
                // touch are let through.
                var overlap = Vec2.Min(a.Max, b.Max) - Vec2.Max(a.Min, b.Min);
                if (overlap.X > 4f && overlap.Y > 4f && !Covers(labels[i].Label, labels[j].Label))
                    yield return $"overlap \"{labels[i].Label.Text}\" / \"{labels[j].Label.Text}\"";
            }
        }
    }

    // One label on a pop-up over another's screen is covered, not overlapping.
    private static bool Covers(TextLabel a, TextLabel b) => a.FindLayer() != b.FindLayer();

    /// <summary>
    /// Finds the nearest branch, from the label upwards, that blocks the pointer or has "Pop" in
    /// its name. Labels outside any such branch get null and so count as one layer together.
    /// </summary>
    private static SceneObject? FindLayer(this TextLabel label)
    {
        for (var branch = label.Object; branch is not null; branch = branch.Transform.Parent?.Object)
        {
            if (branch.Find<UiGroup>() is { BlocksPointer: true } || branch.Name.Contains("Pop", StringComparison.Ordinal))
                return branch;
        }
        return null;
    }

    private static bool IsShown(TextLabel label) =>
        label is { IsRunning: true, Alpha: > 0.05f } && label.Transform.WorldScale.X > 0.01f && !IsFadedOut(label.Object);

    /// <summary>
    /// A faded group hides all that is below it, so the search climbs to the root.
    /// </summary>
    private static bool IsFadedOut(SceneObject? branch) =>
        branch is not null
        && (branch.Find<UiGroup>() is { Alpha: <= 0.05f } || IsFadedOut(branch.Transform.Parent?.Object));

    /// <summary>
    /// Without a canvas camera, the one with the highest order among those that see the label's
    /// layer is taken, or null if none does.
    /// </summary>
    private static ViewCamera? CameraOf(TextLabel label) => label.Object.FindAbove<Canvas>()?.Camera
        ?? Engine.Current.Cameras.Members.ToArray()
            .Where(camera => camera.Sees.Contains(label.Object.Layer))
            .MaxBy(camera => camera.Order);

    /// <summary>
    /// Projects an upright line one em long and measures it on the screen, so that scale and
    /// distance count: at half scale an em of 40 gives 20.
    /// </summary>
    private static float ScreenEm(TextLabel label)
    {
        if (CameraOf(label) is not { } camera)
            return float.PositiveInfinity;
        var em = label.Layout.Em;
        return Vec2.Distance(camera.ToScreen(label.Transform.ToWorld(Vec3.Zero)),
            camera.ToScreen(label.Transform.ToWorld(new Vec3(0f, em, 0f))));
    }

    private static Box2? ScreenBox(TextLabel label)
    {
        if (CameraOf(label) is not { } camera)
            return null;
        var bounds = label.Layout.Bounds;
        var (min, max) = (camera.ToScreen(label.Transform.ToWorld(bounds.Min.AtZ())),
            camera.ToScreen(label.Transform.ToWorld(bounds.Max.AtZ())));
        // Projection can swap the corners, for instance under a mirrored scale, so they are sorted
        // again.
        return new Box2(Vec2.Min(min, max), Vec2.Max(min, max));
    }

    /// <summary>
    /// Names at most four objects, from the label outwards, enough to find it in the scene.
    /// </summary>
    private static string PathOf(TextLabel label)
    {
        var names = new List<string>();
        for (var branch = label.Object; branch is not null && names.Count < 4; branch = branch.Transform.Parent?.Object)
            names.Add(branch.Name);
        return string.Join(" < ", names);
    }
}
