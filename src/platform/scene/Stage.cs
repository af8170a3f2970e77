namespace Platform.Scenes;

/// <summary>Holds every scene object, and sees to their birth, their recurring hooks and their death.</summary>
public sealed class Stage
{
    private readonly List<SceneTransform> roots = [];
    private readonly List<Component> newcomers = [];
    private readonly List<IMortal> doomed = [];
    private readonly HookList stepHooks = new(Hook.PhysicsStep);
    private readonly HookList frameHooks = new(Hook.Frame);
    private List<Component>? unwired;
    private long serial;

    public IReadOnlyList<SceneTransform> Roots => roots;

    /// <summary>The first component of a type on an active object, if there is one.</summary>
    public static T? FindFirst<T>()
        where T : class => FindFirst<T>(Engine.Current.Stage.roots);

    /// <summary>Every component of a type or interface on an active object, in tree order.</summary>
    public static IEnumerable<T> FindAll<T>() => Engine.Current.Stage.roots
        .SelectMany(root => root.Object.FindAllBelow<Component>())
        .Where(component => component.Object.IsActiveInScene)
        .OfType<T>();

    /// <summary>Builds part of a scene, holding back the hooks of its components until all of it is wired.</summary>
    public static void Assemble(Action build)
    {
        var stage = Engine.Current.Stage;
        if (stage.unwired is not null)
        {
            build();
            return;
        }

        var components = stage.unwired = [];
        try
        {
            build();
        }
        finally
        {
            stage.unwired = null;
        }

        foreach (var component in components)
            component.FinishWiring();
    }

    internal List<SceneTransform> RootList => roots;

    internal long NextSerial() => ++serial;

    internal void Admit(Component component)
    {
        if (unwired is null)
            component.FinishWiring();
        else
            unwired.Add(component);
    }

    internal void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            newcomers.Add(component);
            return;
        }

        stepHooks.Add(component);
        frameHooks.Add(component);
    }

    internal void RunFirstFrames()
    {
        // First-frame hooks make more components, which get their turn straight afterwards.
        while (newcomers.Count > 0)
        {
            newcomers.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            var count = newcomers.Count;
            for (var i = 0; i < count; i++)
            {
                var component = newcomers[i];
                if (!component.IsRunning || component.HadFirstFrame)
                    continue;

                component.Call(Hook.FirstFrame);
                Enlist(component);
            }

            newcomers.RemoveRange(0, count);
        }
    }

    internal void RunStepHooks() => stepHooks.Run();

    internal void RunFrameHooks() => frameHooks.Run();

    internal void Doom(IMortal victim) => doomed.Add(victim);

    internal void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Component component)
            {
                component.Die();
                component.Object.Remove(component);
            }
            else
            {
                ((SceneObject)doomed[i]).DestroyNow();
            }
        }

        doomed.Clear();
    }

    internal void Clear(bool includingKept)
    {
        // The scene goes first, as at a scene load, so that what it does as it dies still finds the kept managers.
        DestroyRoots(root => !root.Object.OutlivesScene);
        if (includingKept)
            DestroyRoots(_ => true);
    }

    private void DestroyRoots(Predicate<SceneTransform> isVictim)
    {
        // Dying components may let go of children, which then turn up among the roots.
        while (roots.FindAll(isVictim) is { Count: > 0 } victims)
        {
            foreach (var victim in victims)
                victim.Object.DestroyNow();
        }
    }

    private static T? FindFirst<T>(IReadOnlyList<SceneTransform> branches)
        where T : class
    {
        for (var i = 0; i < branches.Count; i++)
        {
            var branch = branches[i];
            if (branch.Object.Active && (branch.Object.Find<T>() ?? FindFirst<T>(branch.Children)) is { } found)
                return found;
        }

        return null;
    }
}
