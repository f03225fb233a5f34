namespace Fairground.Desktop;

/// <summary>Turns the real time between pictures into whole ticks, whatever the monitor's rate.</summary>
public sealed class Pacer
{
    /// <summary>Time beyond this many ticks is a stall: it is dropped, not caught up with.</summary>
    const int MostTicksAtOnce = 5;

    double owedTicks;

    /// <summary>How far the present lies between the last two ticks, from 0 to 1.</summary>
    public float Blend => (float)owedTicks;

    public int TicksFor(double seconds)
    {
        owedTicks += Math.Min(seconds / World.TickLength, MostTicksAtOnce);
        var ticks = (int)owedTicks;
        owedTicks -= ticks;
        return ticks;
    }
}
