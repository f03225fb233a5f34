namespace Fairground.Games.Bakery.Farm;

/// <summary>Hides what stood in its node's place.</summary>
sealed class Replaces(Node predecessor) : Behaviour
{
    protected override void Shown() => predecessor.Hide();
}

/// <summary>Floods an unlock pad as it is paid off, and celebrates the last coin.</summary>
sealed class PaidShare(bakeryUnlock pad, float price, Image flood, Vector3 site) : Behaviour
{
    bool wasOpen;

    protected override void LateFrame() => (flood.Fill, wasOpen) = (1 - pad.needed / price, true);

    protected override void Hidden()
    {
        if (!wasOpen)
            return;
        World.Play(Effects.Smoke(3), site);
        World.Play(Effects.Confetti(2), site);
    }
}

/// <summary>Marks a finished unit's arrival on its table with a few stars.</summary>
sealed class Arrival : Behaviour
{
    protected override void Start() => World.Play(Effects.Sparkle(0.6f), Node.Position + Axis.Up * 0.5f);
}

/// <summary>Turns upright sails as far as a level fan has turned.</summary>
sealed class GearedTo(Node fan) : Behaviour
{
    protected override void LateFrame() => Node.LocalAngles = new(0, 0, fan.LocalAngles.Y + 40);
}
