namespace Platform.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hook
{
    Create = 1,
    Enable = 2,
    FirstFrame = 4,
    PhysicsStep = 8,
    Frame = 16,
    Disable = 32,
    Destroy = 64,
}

/// <summary>The components waiting for one recurring hook; those that stopped or ignore it drop out.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if (((component.Listed | component.Unused) & hook) != 0)
            return;

        component.Listed |= hook;
        components.Add(component);
    }

    public void Run()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(hook);
        }

        DropIdlers();
    }

    // Only after the run: one dropped on the way could be enabled again, and so be called twice.
    private void DropIdlers()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && (component.Unused & hook) == 0)
                components[kept++] = component;
            else
                component.Listed &= ~hook;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
