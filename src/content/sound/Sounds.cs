/*
 * Describes each sound as a function that lays notes on a Tape and masters it, handed to a
 * SoundClip under a name. Volumes inside a sound only balance its notes, because Master rescales
 * the whole to the given peak. A tape must outlast its last note, or the tail wraps onto the
 * start.
 */
using static Content.Sound.Instruments;

namespace Content.Sound;

/// <summary>Every sound of the game, all in C major.</summary>
public static class Sounds
{
    // Semitones from middle C; a 5 or 6 in the name is one or two octaves higher.
    private const int C3 = -12, C4 = 0, G4 = 7, C5 = 12, E5 = 16, G5 = 19, A5 = 21, C6 = 24, E6 = 28, G6 = 31;

    public static SoundClip Merge { get; } = new("Merge", () => new Tape(0.3f)
        .Play(Bubble, C5, 0f, 0.25f)
        .Play(Marimba, C5, 0.02f, 0.28f, 0.35f)
        .Master(0.5f));

    public static SoundClip Split { get; } = new("Split", () => new Tape(0.25f)
        .Play(Droplet, G4, 0f, 0.25f)
        .Play(WoodBlock, G5, 0f, 0.1f, 0.25f)
        .Master(0.45f));

    /// <summary>
    /// The crash is laid first and the jingle on top of it. The seventh note starts at 6 × 0.045 =
    /// 0.27 s and rings for 0.5 s, which fits into 0.8 s.
    /// </summary>
    public static SoundClip PiggyBreak { get; } = new("Piggy Break", () => Jingle(
        new Tape(0.8f).Play(Thump, C3, 0f, 0.2f).Play(Shaker, C4, 0f, 0.15f, 0.9f), 0.045f, G6, C6, E6, A5, G6, E6, C6).Master(0.55f));

    public static SoundClip AddCube { get; } = new("Add Cube", () => new Tape(0.12f)
        .Play(Bubble, G5, 0f, 0.12f)
        .Master(0.3f));

    public static SoundClip Collect { get; } = new("Collect", () => Jingle(new Tape(0.7f), 0.06f, C5, E5, G5, C6).Master(0.45f));

    public static SoundClip Build { get; } = new("Build", () => new Tape(0.2f)
        .Play(WoodBlock, E5, 0f, 0.15f)
        .Play(Thump, C4, 0f, 0.2f, 0.6f)
        .Master(0.4f));

    public static SoundClip Theme { get; } = new("Theme", ThemeTune.Render);

    /// <summary>
    /// Needs a tape of at least (notes - 1) × spacing + 0.5 s: for Collect, 3 × 0.06 + 0.5 = 0.68
    /// of its 0.7 s.
    /// </summary>
    private static Tape Jingle(Tape tape, float spacing, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            tape.Play(Bell, notes[i], i * spacing, 0.5f, 0.4f);
        return tape;
    }
}
