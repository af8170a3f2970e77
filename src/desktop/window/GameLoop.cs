using System.Runtime.InteropServices;
using Content.Look;
using Desktop.Audio;
using Desktop.Rendering;

namespace Desktop.Windowing;

/// <summary>Runs an engine in a window until the player or the system asks it to quit.</summary>
public sealed class GameLoop(GameWindow window, SoundDevice speakers, Engine engine)
{
    // A scene's first frames compile shaders and upload meshes, and the scratch memory of that is kept as well.
    private const int FramesForASceneToSettle = 90;

    private volatile bool wasSignalled;
    private int framesUntilSettled;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        try
        {
            RunFrames();
        }
        finally
        {
            // Even a failing graphics driver must not cost the player their progress.
            engine.NotifyQuit();
        }
    }

    private void RunFrames()
    {
        var renderer = new Renderer(window.Gpu, window.TallestSize);
        renderer.Preload(Fonts.Main);
        var events = new WindowEvents(window, speakers, engine);
        var pacer = new FramePacer();
        engine.Scenes.Loaded += _ =>
        {
            HandBackMemory();
            framesUntilSettled = FramesForASceneToSettle;
        };
        while (!events.WasClosed && !wasSignalled)
        {
            var seconds = pacer.WaitForFrame(engine.FramesPerSecond);
            events.Pump();
            if (window.IsMinimised)
                continue;

            engine.Advance(seconds);
            if (framesUntilSettled > 0 && --framesUntilSettled == 0)
                HandBackMemory();
            var picture = Letterbox.In(window.PixelSize);
            renderer.Draw(picture.Size);
            renderer.Show(picture.Corner, Palette.Ink);
            window.Swap();
        }
    }

    // A load leaves the last scene's objects behind, and both the collector and the C heap would keep the memory
    // that they held for the rest of the run. Handing it back costs 10 to 17 ms: in a load's frame, and once more
    // when the new scene has settled.
    private static void HandBackMemory()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreedMemory();
    }

    private void QuitInGoodOrder(PosixSignalContext signal) => signal.Cancel = wasSignalled = true;
}
