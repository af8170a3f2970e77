namespace Playtest.Bench;

/// <summary>What one frame cost.</summary>
/// <param name="GameMs">Advancing the engine: everything but drawing.</param>
/// <param name="GameCpuMs">The processor time that the game's thread had while advancing.</param>
/// <param name="DrawMs">Drawing the scene and copying it into the window, until the GPU is done.</param>
/// <param name="DrawCpuMs">The processor time of all threads while drawing; the driver's own threads count too.</param>
/// <param name="DrawThreadMs">The processor time of the game's own thread while drawing: what the driver cannot share out.</param>
/// <param name="AllocatedBytes">On the game's thread, by the game and the drawing together.</param>
internal readonly record struct FrameSample(
    double GameMs,
    double GameCpuMs,
    double DrawMs,
    double DrawCpuMs,
    double DrawThreadMs,
    int DrawCalls,
    long AllocatedBytes)
{
    public double TotalMs => GameMs + DrawMs;
}
