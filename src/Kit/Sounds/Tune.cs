/*
 * Renders the music into samples from a table of bars, each a chord with eight melody slots. Play
 * steps through the slots, writing the melody and then the accompaniment into one shared Track,
 * and scales the finished mix. Every call renders the tune afresh.
 */
namespace Fairground.Kit;

/// <summary>The music: sixteen bars in C major. Pitches are semitones above middle C.</summary>
internal static class Tune
{
    const float Eighth = 0.27f;
    const int EighthsInBar = 8;
    const float Peak = 0.35f;

    /// <summary>A rest.</summary>
    const int _ = int.MinValue;

    /// <summary>
    /// Root is the bass note, while the pitches stay near middle C: Em plays -1, 4, 7 over a bass
    /// of -20.
    /// </summary>
    static readonly Chord C = new(Root: -12, [0, 4, 7]);
    static readonly Chord Dm = new(Root: -22, [2, 5, 9]);
    static readonly Chord Em = new(Root: -20, [-1, 4, 7]);
    static readonly Chord F = new(Root: -19, [0, 5, 9]);
    static readonly Chord G = new(Root: -17, [-1, 2, 7]);
    static readonly Chord Am = new(Root: -15, [0, 4, 9]);

    // csharpier-ignore
    static readonly (Chord Chord, int[] Melody)[] Bars =
    [
        (C,  [16,  _, 19, 16, 12,  _, 14, 16]),
        (Am, [21,  _, 19, 16, 12,  _,  _,  _]),
        (F,  [17,  _, 21, 17, 12,  _, 14, 16]),
        (G,  [14,  _, 19,  _, 14,  _,  _,  _]),
        (C,  [16,  _, 19, 16, 12,  _, 14, 16]),
        (Am, [21,  _, 24, 21, 16,  _, 19,  _]),
        (G,  [19, 17, 14,  _, 11,  _, 14,  _]),
        (C,  [12,  _,  _,  _,  _,  _, 16, 19]),
        (F,  [21,  _,  _, 21, 24,  _, 21,  _]),
        (Em, [19,  _,  _, 16, 19,  _,  _,  _]),
        (Dm, [17,  _,  _, 17, 21,  _, 17,  _]),
        (C,  [16,  _,  _, 12, 16,  _, 19,  _]),
        (F,  [21,  _,  _, 21, 24,  _, 21,  _]),
        (Am, [16,  _, 19,  _, 21,  _,  _,  _]),
        (Dm, [17, 16, 14,  _, 21,  _, 17,  _]),
        (G,  [14,  _, 11,  _,  7,  _, 11, 14]),
    ];

    public static float[] Play()
    {
        // Exactly as long as the bars, 16 * 8 * 0.27 = 34.56 s, so the last note, begun at 34.29
        // s, rings on into the start of the loop.
        var track = new Track(Bars.Length * EighthsInBar * Eighth);
        foreach (var (bar, (chord, melody)) in Bars.Index())
            for (var beat = 0; beat < EighthsInBar; beat++)
            {
                var at = (bar * EighthsInBar + beat) * Eighth;
                // A rest only starts nothing; the note before it keeps ringing for its 0.7 s.
                if (melody[beat] != _)
                    track.Note(Timbre.Marimba, melody[beat], at, length: 0.7f);
                Accompany(track, chord, beat, at);
            }
        return track.Mastered(Peak);
    }

    // Oom-pah: the root or its fifth in the bass, then the chord.
    static void Accompany(Track track, Chord chord, int beat, float at)
    {
        const int Fifth = 7;
        // Beat 0 takes the root and beat 4 the fifth, so C gives -12, then -5; beats 2 and 6 take
        // the chord, and odd beats add nothing.
        if (beat % 4 == 0)
            track.Note(Timbre.Bass, chord.Root + (beat == 0 ? 0 : Fifth), at, length: 3 * Eighth, level: 0.7f);
        else if (beat % 4 == 2)
            track.Run(Timbre.Marimba, chord.Pitches, gap: 0.012f, length: 0.4f, at, level: 0.25f);
    }

    sealed record Chord(int Root, float[] Pitches);
}
