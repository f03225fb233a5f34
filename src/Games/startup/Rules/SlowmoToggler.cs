namespace Fairground.Games;

/// <summary>Slow motion, for a toggle to switch.</summary>
public sealed class SlowmoToggler : Behaviour
{
    public void Slowmo(bool slowmo) => World.TimeScale = slowmo ? 0.25f : 1;
}
