/*
 * Helpers for the platform tests. Spies that share one diary list show the order of hooks across
 * several components, Puppet lets a test run code inside the engine's steps and frames, and Near
 * compares positions with a tolerance.
 */
namespace Tests.Platform;

/// <summary>Writes its name and each hook that it gets into a shared diary.</summary>
internal sealed class Spy(string name, List<string> diary) : Component
{
    /// <summary>
    /// Off by default, so that steps and frames do not fill a diary meant for the hooks that come
    /// once.
    /// </summary>
    public bool NotesRecurringHooks { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step", NotesRecurringHooks);

    protected override void OnFrame() => Note("frame", NotesRecurringHooks);

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string hook, bool isWanted = true)
    {
        if (isWanted)
            diary.Add($"{name} {hook}");
    }
}

/// <summary>Runs whatever a test gives it in its recurring hooks.</summary>
internal sealed class Puppet : Component
{
    public Action? EachStep { get; set; }
    public Action? EachFrame { get; set; }

    /// <summary>
    /// Makes its own scene object, so an engine must exist first.
    /// </summary>
    public static Puppet Make() => new SceneObject("puppet").Add(new Puppet());

    protected override void OnPhysicsStep() => EachStep?.Invoke();

    protected override void OnFrame() => EachFrame?.Invoke();
}

internal static class Near
{
    /// <summary>
    /// The tolerance is a straight distance, not a limit per axis.
    /// </summary>
    public static void Equal(Vec3 expected, Vec3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
