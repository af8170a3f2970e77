/*
 * Drives the engine frame by frame and tells it to quit however the loop ends. Each turn waits for
 * its time, pumps events, advances the engine, then draws and swaps. A closed window or a signal
 * only sets a flag, which is read at the top of the next turn, so a frame under way is finished
 * first.
 */
using System.Runtime.InteropServices;
using Content.Look;
using Desktop.Audio;
using Desktop.Rendering;

namespace Desktop.Windowing;

/// <summary>Runs an engine in a window until the player or the system asks it to quit.</summary>
public sealed class GameLoop(GameWindow window, SoundDevice speakers, Engine engine)
{
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop that reads it.
    /// </summary>
    private volatile bool wasSignalled;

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
        var handBack = new MemoryHandBack();
        handBack.Watch(engine.Scenes);
        while (!events.WasClosed && !wasSignalled)
        {
            var seconds = pacer.WaitForFrame(engine.FramesPerSecond);
            events.Pump();
            // Waiting and pumping come before this, so a minimised window neither spins nor misses
            // its restoring. The engine stands still, and the time is dropped instead of arriving
            // as one leap.
            if (window.IsMinimised)
                continue;

            engine.Advance(seconds);
            var picture = Letterbox.In(window.PixelSize);
            renderer.Draw(picture.Size);
            renderer.Show(picture.Corner, Palette.Ink);
            handBack.EndFrame();
            window.Swap();
        }
    }

    /// <summary>
    /// Cancelling stops the system's default of ending the process, which leaves Run time to reach
    /// NotifyQuit.
    /// </summary>
    private void QuitInGoodOrder(PosixSignalContext signal) => signal.Cancel = wasSignalled = true;
}
