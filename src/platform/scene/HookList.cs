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
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
                component.Call(hook);

            if (component.IsRunning && (component.Unused & hook) == 0)
                components[kept++] = component;
            else
                component.Listed &= ~hook;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
