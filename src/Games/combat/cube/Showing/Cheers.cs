namespace Fairground.Games.Combat.Cube;

/// <summary>A sparkle where a cube is taken up.</summary>
public sealed class PickSparkle : Behaviour
{
    protected override void Hidden() => World.Play(Effects.Sparkle(0.6f), Node.Position + Axis.Up * 0.3f);
}

/// <summary>How many cubes a zone has just taken, rising from it.</summary>
public sealed class ZoneCheer : Behaviour
{
    public cubeZone zone;
    int last;

    protected override void Start() => last = zone.need;

    protected override void Frame()
    {
        if (zone.need < last)
            World.Gain("+" + (last - zone.need), Node.Position + Axis.Up * 1.2f, Palette.White);
        last = zone.need;
    }
}
