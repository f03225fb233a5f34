namespace Fairground.Engine;

/// <summary>Seeded random numbers. Reversed and empty ranges never throw.</summary>
public sealed class Dice(int seed)
{
    const int FloatSteps = 1 << 24;

    readonly Random source = new(seed);

    /// <summary>From <paramref name="from"/> up to, but without, <paramref name="to"/>.</summary>
    public int Int(int from, int to) =>
        from <= to ? source.Next(from, to) : (int)(from - source.NextInt64((long)from - to));

    /// <summary>From <paramref name="from"/> up to and with <paramref name="to"/>.</summary>
    public float Float(float from, float to) =>
        (float)(from + ((double)to - from) * source.Next(FloatSteps + 1) / FloatSteps);

    public bool Chance(float share) => source.NextDouble() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public Vector3 OnUnitSphere()
    {
        var height = Float(-1, 1);
        var (sine, cosine) = MathF.SinCos(Float(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - height * height);
        return new(ring * cosine, height, ring * sine);
    }

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Float(0, 1));
}
