/*
 * Renders the theme from letters into samples. Render lines up verse, bridge and verse, lays
 * melody and chords bar by bar, echoes them, adds the rhythm and masters the result. Letters
 * become semitones by their place in Scale, and Quaver turns steps of a bar into seconds. The tape
 * is exactly as long as the bars, so late notes and echoes ring into the beginning and the tune
 * can loop.
 */
using static Content.Sound.Instruments;

namespace Content.Sound;

/// <summary>The theme: twenty-four lightly swung bars of marimba over plucked chords, bass and a shaker.</summary>
public static class ThemeTune
{
    private const float Beat = 60f / 112f;
    private const float Bar = 4f * Beat;
    /// <summary>
    /// The share of a beat at which its second quaver falls; 0.5 would be straight.
    /// </summary>
    private const float Swing = 0.58f;
    /// <summary>
    /// A letter's index is its semitone above C, and the spaces hold the places of the notes
    /// between: E is 4, F is 5, c is 12. A letter missing here would give -1 and play a wrong note
    /// without an error.
    /// </summary>
    private const string Scale = "C D EF G A Bc d ef g a b";

    // A chord and eight quavers to the bar. Capitals are the octave above middle C's, small letters the next; a dot rests.
    private static readonly (char Chord, string Melody)[] Verse =
    [
        ('C', "E.G.c.GE"), ('A', "A.c.e.c."), ('F', "dcA.F.A."), ('G', "G..DG.B."),
        ('C', "c.GEG.c."), ('A', "e.dcA.c."), ('G', "d.BAG.B."), ('C', "c...G..."),
    ];

    private static readonly (char Chord, string Melody)[] Bridge =
    [
        ('F', "A..cf.e."), ('G', "d..BG..."), ('E', "G..Be.d."), ('A', "c..AE..."),
        ('D', "F.A.d.c."), ('F', "A.c.f.e."), ('G', "d.edB.G."), ('G', "A.B.d..."),
    ];

    public static float[] Render()
    {
        (char Chord, string Melody)[] bars = [.. Verse, .. Bridge, .. Verse];
        var tape = new Tape(bars.Length * Bar);
        for (var i = 0; i < bars.Length; i++)
        {
            PlayMelody(tape, bars[i].Melody, i * Bar, Marimba, 0.5f);
            // From bar 16 on, the repeated verse, a bell doubles the marimba.
            if (i >= Verse.Length + Bridge.Length)
                PlayMelody(tape, bars[i].Melody, i * Bar, Bell, 0.2f);
            PlayChord(tape, bars[i].Chord, i * Bar);
        }

        // Echo repeats all that is on the tape so far, so the rhythm has to come after it to stay
        // dry.
        tape.Echo(1.5f * Beat, 0.14f);
        for (var i = 0; i < bars.Length; i++)
            PlayRhythm(tape, bars[i].Chord, i * Bar);
        return tape.Master(0.8f);
    }

    /// <summary>
    /// Whole beats plus the swung half: index 3 gives 1 + 0.58 = 1.58 beats, about 0.85 s.
    /// </summary>
    private static float Quaver(int index) => (index / 2 + index % 2 * Swing) * Beat;

    private static void PlayMelody(Tape tape, string melody, float start, Instrument instrument, float volume)
    {
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] != '.')
                tape.Play(instrument, 12 + Scale.IndexOf(melody[i]), start + Quaver(i), 0.9f, volume * (i % 2 == 0 ? 1f : 0.8f));
        }
    }

    private static void PlayChord(Tape tape, char chord, float start)
    {
        var root = Scale.IndexOf(chord);
        // C, F and G take a major third, the other chords a minor one.
        var third = "CFG".Contains(chord) ? 4 : 3;
        foreach (var interval in (int[])[0, third, 7])
        {
            // Folded into one octave, so that the chords move by small steps.
            var note = (root + interval) % 12;
            // For G the notes 7, 11 and 14 become 7, 11 and 2.
            tape.Play(Pad, note, start, Bar, 0.035f);
            foreach (var quaver in (int[])[2, 5, 6])
                tape.Play(Pluck, note, start + Quaver(quaver) + interval * 0.002f, 0.35f, 0.1f);
        }
    }

    private static void PlayRhythm(Tape tape, char chord, float start)
    {
        // Two octaves below middle C's, so C becomes -24 and A -15.
        var root = Scale.IndexOf(chord) - 24;
        tape.Play(Bass, root, start, 1.3f * Beat, 0.42f)
            .Play(Bass, root, start + Quaver(3), 0.4f * Beat, 0.26f)
            .Play(Bass, root + 7, start + Quaver(4), 1.3f * Beat, 0.36f);
        for (var quaver = 0; quaver < 8; quaver++)
        {
            // Quavers 2 and 6, the second and fourth beats, are louder; the thump takes the first
            // and third.
            tape.Play(Shaker, 0, start + Quaver(quaver), 0.12f, quaver % 4 == 2 ? 0.11f : 0.045f);
            if (quaver % 4 == 0)
                tape.Play(Thump, -24, start + Quaver(quaver), 0.2f, 0.25f);
        }
    }
}
