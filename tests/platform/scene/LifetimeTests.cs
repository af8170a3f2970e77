/*
 * Checks when the hooks of components run and how long objects live, through activation,
 * destruction, scene loads and the end of the run. Spies write each hook they receive into the
 * shared diary, and the tests compare its lines in order. Puppets instead run a given action in a
 * frame. Much of what is tested takes effect only as a frame runs, so the tests call Frames
 * between the change and the check.
 */
namespace Tests.Platform;

public sealed class LifetimeTests : IDisposable
{
    private readonly List<string> diary = [];
    /// <summary>
    /// The engine gets one empty scene, so that a reload has something to load and brings in no
    /// objects of its own.
    /// </summary>
    private readonly TestEngine engine = new(new EngineSetup { Scenes = [new SceneDefinition("empty", () => { })] });

    /// <summary>
    /// One frame passes before each test body, so the engine's start-up does not mix with the
    /// objects the test makes.
    /// </summary>
    public LifetimeTests() => engine.Frames();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_template_is_whole_before_its_hooks_run_and_they_come_in_order()
    {
        new Template<Spy>("pair", root =>
        {
            root.Add(new Spy("a", diary) { NotesRecurringHooks = true });
            var child = root.AddChild("child").Add(new Spy("b", diary));
            // Written after both spies were added, yet expected first: create and enable are held
            // back until the builder returns, then run inside Make, parent before child.
            diary.Add("wired");
            return child;
        }).Make();
        diary.Add("made");
        engine.Frames();

        Assert.Equal(
            "wired, a create, a enable, b create, b enable, made, a first, b first, a step, a frame",
            string.Join(", ", diary));
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_is_never_repeated()
    {
        // Inactive from the start, so adding the spy to the child must not trigger any hook, even
        // over a whole frame.
        var root = new SceneObject("root") { Active = false };
        root.AddChild("child").Add(new Spy("a", diary));
        engine.Frames();
        Assert.Empty(diary);

        // The first activation gives create, enable and first; the second gives only another
        // enable.
        foreach (var isActive in new[] { true, false, true })
        {
            root.Active = isActive;
            engine.Frames();
        }

        Assert.Equal(["a create", "a enable", "a first", "a disable", "a enable"], diary);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var root = new SceneObject("root");
        var spy = root.AddChild("child").Add(new Spy("a", diary));
        engine.Frames();
        diary.Clear();

        root.Destroy();
        // Destroy only marks the object: until the frame has run, the spy still exists and no hook
        // has been called.
        Assert.True(spy.Exists());
        engine.Frames();

        Assert.Equal(["a disable", "a destroy"], diary);
        Assert.False(spy.Exists() || spy.Transform.Exists() || root.Exists());
    }

    [Fact]
    public void A_scene_load_spares_only_what_is_kept()
    {
        var (kept, lost) = (new SceneObject("kept"), new SceneObject("lost"));
        kept.KeepAcrossScenes();

        SceneLoader.Current.Reload();
        engine.Frames();

        Assert.Equal((true, false), (kept.IsAlive, lost.IsAlive));
    }

    [Fact]
    public void A_scene_that_has_gone_is_let_go_of_though_nothing_has_looked_for_its_colliders_or_cameras()
    {
        var gone = MakeColliderAndCamera();

        // Nothing asks for colliders or cameras between making and reloading, so any list that is
        // only tidied when it is read would still hold the old scene.
        SceneLoader.Current.Reload();
        engine.Frames();
        GC.Collect();
        // Finalizers can hold on to other objects until they have run; the second collection takes
        // what they release.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive);
    }

    [Fact]
    public void The_end_of_the_run_takes_the_scene_before_what_is_kept()
    {
        // Made before the scene's object but expected to go after it, so the order cannot simply
        // follow creation.
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        kept.Add(new Spy("kept", diary));
        new SceneObject("scene").Add(new Spy("scene", diary));
        engine.Frames();
        diary.Clear();

        // Disposes the inner engine within the test, so that the hooks of the shutdown can still
        // be compared.
        engine.Engine.Dispose();

        Assert.Equal(["scene disable", "scene destroy", "kept disable", "kept destroy"], diary);
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_gets_one_frame_hook()
    {
        var (blinker, waker, calls) = (Puppet.Make(), Puppet.Make(), 0);
        // The blinker counts and switches itself off, then the waker switches it on again in the
        // same frame. A second count would mean that re-enabling had queued it once more.
        blinker.EachFrame = () => (calls, blinker.Enabled) = (calls + 1, false);
        waker.EachFrame = () => blinker.Enabled = true;

        engine.Frames();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        Puppet.Make().EachFrame = () => throw new InvalidOperationException("oops");
        // Made after the puppet that throws, so its line shows that the remaining hooks still ran.
        Puppet.Make().EachFrame = () => diary.Add("went on");

        engine.Frames();

        Assert.Equal(["went on"], diary);
        Assert.Contains("oops", Assert.Single(engine.Log.Errors));
        engine.Log.Lines.Clear();
    }

    // Made out of line, so that no local of the test keeps the scene alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference MakeColliderAndCamera()
    {
        var root = new SceneObject("root");
        root.Add(new FlatCollider { Size = Vec2.One });
        root.AddChild("eye").Add(new ViewCamera());
        return new WeakReference(root);
    }
}
