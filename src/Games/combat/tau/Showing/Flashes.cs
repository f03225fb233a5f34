namespace Fairground.Games.Combat.Tau;

/// <summary>A flash at the muzzle each time the beam it sits on is fired.</summary>
public sealed class BeamFlash(float size) : Behaviour
{
    protected override void Shown() => World.MuzzleFlash(Node.Position, size);
}

/// <summary>Sparks and smoke on an enemy where a beam catches it.</summary>
public sealed class HitSpark(Colour bits) : Behaviour
{
    const float ChestHeight = 1.1f;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag.StartsWith("fire", StringComparison.Ordinal))
            World.Blast(Node.Position + Axis.Up * ChestHeight, bits, 0.6f);
    }
}
