namespace Fairground.Kit;

/// <summary>How an instrument sounds: the strength of each overtone, and how quickly a note swells and dies away.</summary>
public sealed class Timbre(float attackSeconds, float halfLifeSeconds, params float[] overtones)
{
    const int TableSize = 2048;

    readonly float[] wave =
    [
        .. Enumerable
            .Range(0, TableSize)
            .Select(i => overtones.Select((level, n) => level * MathF.Sin(MathF.Tau * (n + 1) * i / TableSize)).Sum()),
    ];

    public static Timbre Bell { get; } = new(0.002f, 0.09f, 1, 0.3f, 0.12f, 0, 0.05f);
    public static Timbre Marimba { get; } = new(0.004f, 0.11f, 1, 0.08f, 0, 0.16f);
    public static Timbre Horn { get; } = new(0.02f, 0.4f, 1, 0.5f, 0.3f, 0.14f, 0.06f);
    public static Timbre Bass { get; } = new(0.008f, 0.22f, 1, 0.45f, 0.15f);
    public static Timbre Blip { get; } = new(0.002f, 0.022f, 1);

    internal float AttackSeconds => attackSeconds;
    internal float HalfLifeSeconds => halfLifeSeconds;

    internal float At(double cycles) => wave[(long)(cycles * TableSize) % TableSize];
}

/// <summary>A sound being written note by note. A note that runs past the end goes on at the beginning, as a loop needs.</summary>
public sealed class Track(float seconds)
{
    const float ReleaseSeconds = 0.02f;

    readonly float[] samples = new float[(int)(seconds * Sound.SampleRate)];

    /// <param name="pitch">Semitones above middle C.</param>
    /// <param name="glide">Semitones by which the pitch rises over the note's length.</param>
    public Track Note(Timbre timbre, float pitch, float at, float length, float level = 1, float glide = 0)
    {
        const double MiddleC = 261.6256;
        var (first, count) = ((int)(at * Sound.SampleRate), (int)(length * Sound.SampleRate));
        var step = MiddleC * Math.Pow(2, pitch / 12) / Sound.SampleRate;
        var bend = Math.Pow(2, glide / 12.0 / count);
        var decay = MathF.Pow(0.5f, 1 / (timbre.HalfLifeSeconds * Sound.SampleRate));
        var (attack, release) = (
            1 / (timbre.AttackSeconds * Sound.SampleRate),
            1 / (ReleaseSeconds * Sound.SampleRate)
        );
        var cycles = 0.0;
        for (var i = 0; i < count; i++, cycles += step, step *= bend, level *= decay)
        {
            var fade = float.MinNative(1, float.MinNative(i * attack, (count - i) * release));
            samples[(first + i) % samples.Length] += timbre.At(cycles) * level * fade;
        }
        return this;
    }

    /// <summary>Notes one after another, a gap apart, each ringing for the same length.</summary>
    public Track Run(Timbre timbre, float[] pitches, float gap, float length, float at = 0, float level = 1)
    {
        for (var i = 0; i < pitches.Length; i++)
            Note(timbre, pitches[i], at + i * gap, length, level);
        return this;
    }

    /// <summary>The samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Mastered(float peak)
    {
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
