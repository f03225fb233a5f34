namespace Fairground.Engine;

/// <summary>Game time, counted in whole hundred-thousandths of a second.</summary>
internal sealed class Clock
{
    const double UnitsPerSecond = 100_000;
    const long StepUnits = 2_000;
    const float LongestDelay = 1e9f;

    long stepped;

    public long Now { get; private set; }
    public double Seconds => Now / UnitsPerSecond;

    public static long UnitsOf(float seconds) =>
        seconds > 0 ? (long)Math.Round(MathF.Min(seconds, LongestDelay) * UnitsPerSecond) : 0;

    public void Advance(float seconds) => Now += UnitsOf(seconds);

    /// <summary>Takes one physics step's worth of time, if that much is owed.</summary>
    public bool TakeStep()
    {
        if (Now - stepped < StepUnits)
            return false;
        stepped += StepUnits;
        return true;
    }
}
