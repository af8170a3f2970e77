namespace Platform.Scenes;

/// <summary>One piece of a scene object's looks or behaviour, called by the engine at fixed moments.</summary>
public abstract class Component : IMortal
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isWired;
    private bool isCreated;
    private bool isDead;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} has no object yet.");
    public SceneTransform Transform => Object.Transform;
    public bool IsAlive => !isDead && owner is { IsAlive: true };

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Rises in the order in which components were made.</summary>
    internal long Serial { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The hook lists that hold this component, and those that it turned out not to need.</summary>
    internal Hook Listed { get; set; }

    internal Hook Unused { get; private set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Remove() => Engine.Current.Stage.Doom(this);

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => Engine.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls a method after some game time, even if the object has been deactivated by then.</summary>
    public void CallLater(Action method, float seconds) => Engine.Current.Scheduler.CallLater(this, method, seconds);

    public void CallRepeatedly(Action method, float firstAfter, float period) =>
        Engine.Current.Scheduler.CallLater(this, method, firstAfter, period);

    public void CancelCall(Action method) => Engine.Current.Scheduler.CancelCall(this, method);

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the component's first frame or step hook.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs before every solve. An override must not call this base, which opts out of the hook.</summary>
    protected virtual void OnPhysicsStep() => Unused |= Hook.PhysicsStep;

    /// <summary>Runs every frame. An override must not call this base, which opts out of the hook.</summary>
    protected virtual void OnFrame() => Unused |= Hook.Frame;

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs when a component that had been created is destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs when the object or one of its ancestors has been given another parent.</summary>
    internal virtual void OnReparented()
    {
    }

    internal virtual void OnLayerChanged()
    {
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = sceneObject;
        Serial = Engine.Current.Stage.NextSerial();
        Engine.Current.Stage.Admit(this);
    }

    internal void FinishWiring()
    {
        isWired = true;
        Refresh();
    }

    internal void Refresh()
    {
        if (!isWired)
            return;

        if (!isCreated && !isDead && Object.IsActiveInScene)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        var shouldRun = enabled && !isDead && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Current.Stage.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Die()
    {
        if (isDead)
            return;

        Enabled = false;
        if (isCreated)
            Call(Hook.Destroy);
        isDead = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnabled(); break;
                case Hook.FirstFrame: HadFirstFrame = true; OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Disable: OnDisabled(); break;
                case Hook.Destroy: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
