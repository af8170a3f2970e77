/*
 * Runs the game one frame per Advance call, in a fixed order: pointer and first-frame hooks,
 * simulation steps, pointer dispatch, then frame hooks, calls, routines and tweens. Arrange
 * follows, so that cameras see where those left their targets; then doomed objects go and a
 * pending scene may load. Components such as cameras and layouts find the engine through the
 * static Current and join its rosters when enabled.
 */
namespace Platform;

/// <summary>One run of a game: owns its systems and advances them frame by frame, with or without a window.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    public Engine(EngineSetup setup)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one engine runs at a time.");

        // Set before the assignments below, so that what they construct can already read Current;
        // the property initialisers ran earlier and could not.
        current = this;
        Setup = setup;
        RuleDice = new Dice(setup.Seed);
        // The complement always differs from the seed, as 0 gives -1, so the two dice never share
        // one.
        EffectDice = new Dice(~setup.Seed);
        Scenes = new SceneLoader(setup.Scenes);
        Scheduler = new Scheduler(Clock);
        Physics = new PhysicsWorld();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineSetup Setup { get; }
    public Stage Stage { get; } = new();
    public SceneLoader Scenes { get; }
    public PointerDevice Pointer { get; } = new();
    public Lighting Lighting { get; internal set; } = new();
    public int FramesPerSecond { get; internal set; } = 60;

    public Roster<ViewCamera> Cameras { get; } = new();
    public Roster<Canvas> Canvases { get; } = new();
    public Roster<Drawable> Drawables { get; } = new();

    internal GameClock Clock { get; } = new();
    internal Scheduler Scheduler { get; }
    internal Tweener Tweener { get; } = new();
    internal PhysicsWorld Physics { get; }
    internal Dice RuleDice { get; }
    internal Dice EffectDice { get; }
    internal UiEventSystem? EventSystem { get; set; }
    internal Dictionary<string, object> PreferenceValues => field ??= Setup.Storage.Load();
    internal WorldPointer WorldPointer { get; } = new();
    internal Roster<FlatCollider> FlatColliders { get; } = new();
    internal Roster<VirtualCamera> VirtualCameras { get; } = new();
    internal Roster<CameraRig> CameraRigs { get; } = new();
    internal Roster<UiLayout> Layouts { get; } = new();
    internal Roster<Effect> Effects { get; } = new();

    /// <summary>Runs one frame that took the given real time. Afterwards the scene is ready to be drawn.</summary>
    public void Advance(float seconds)
    {
        Clock.BeginFrame(seconds);
        Pointer.BeginFrame();
        Stage.RunFirstFrames();

        // Can run several times or not at all in one frame; tweens and routines advance here and
        // again after the frame hooks.
        while (Clock.NextStep())
        {
            Stage.RunStepHooks();
            Tweener.Advance(Clock);
            Physics.Step();
            Scheduler.RunRoutines();
        }

        EventSystem?.Dispatch();
        WorldPointer.Dispatch();

        Stage.RunFrameHooks();
        Scheduler.RunCalls();
        Scheduler.RunRoutines();
        Tweener.Advance(Clock);

        Arrange(Clock.FrameLength);
        Stage.DestroyDoomed();
        if (Scenes.LoadPending(this))
            Settle();
        SweepRosters();
    }

    public void NotifyPause(bool isPaused) => Notify(listener => listener.OnPauseChanged(isPaused));

    public void NotifyFocus(bool hasFocus) => Notify(listener => listener.OnFocusChanged(hasFocus));

    public void NotifyQuit() => Notify(listener => listener.OnQuit());

    public void Dispose()
    {
        // Makes a repeated call do nothing, even when a newer engine has become current.
        if (current != this)
            return;

        // Comes before current is cleared, because OnDisabled hooks, such as a camera's, read
        // Current, which throws once it is null.
        Stage.Clear(includingKept: true);
        Physics.Dispose();
        current = null;
    }

    private static void Notify(Action<IApplicationListener> tell)
    {
        foreach (var listener in Stage.FindAll<IApplicationListener>().ToList())
            Log.Guard(() => tell(listener));
    }

    // A new scene is never drawn half prepared: its first-frame hooks run, and its cameras and layout follow them.
    private void Settle()
    {
        Stage.RunFirstFrames();
        // Zero seconds still places things: a follow that has not yet arrived jumps to its goal,
        // and a rig with no live camera takes the chosen one's view at once.
        Arrange(0f);
        Stage.DestroyDoomed();
    }

    // A roster that nobody reads for a while would otherwise hold on to whole scenes that have gone.
    private void SweepRosters()
    {
        Drawables.Sweep();
        Cameras.Sweep();
        Canvases.Sweep();
        FlatColliders.Sweep();
        VirtualCameras.Sweep();
        CameraRigs.Sweep();
        Layouts.Sweep();
        Effects.Sweep();
    }

    /// <summary>
    /// Follows move the virtual cameras, rigs pass the live one's pose to the real camera, and
    /// canvases fit to that. In another order a later link would use the previous frame's view.
    /// </summary>
    private void Arrange(float seconds)
    {
        foreach (var camera in VirtualCameras.Members)
            camera.Follow?.Advance(seconds);
        foreach (var rig in CameraRigs.Members)
            rig.Advance(seconds);
        foreach (var canvas in Canvases.Members)
            canvas.FitToCamera();
        foreach (var layout in Layouts.Members)
            layout.Arrange();
        foreach (var effect in Effects.Members)
            effect.Advance(effect.IsUnscaled ? Clock.UnscaledFrameLength : seconds);
    }
}
