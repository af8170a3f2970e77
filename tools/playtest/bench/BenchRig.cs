using Desktop.Rendering;
using Playtest.Driving;

namespace Playtest.Bench;

/// <summary>The renderer and picture size that every measured game draws with.</summary>
internal sealed class BenchRig(Renderer renderer, Int2 size)
{
    public Renderer Renderer => renderer;

    public Int2 Size => size;

    public MeteredGame Start(GameStart start) => new(start, renderer, size);

    /// <summary>Runs a game while recording its frames, after it has run for a while unrecorded.</summary>
    public static IReadOnlyList<FrameSample> Record(MeteredGame game, Action play, float warmUp = 0.5f)
    {
        game.Run(warmUp);
        game.IsRecording = true;
        play();
        game.IsRecording = false;
        return game.Samples;
    }
}
