namespace Fairground.Games.Bakery.Farm;

/// <summary>Floods an unlock pad as it is paid off, and celebrates the last coin.</summary>
sealed class PaidShare(bakeryUnlock pad, float price, Image flood, Node site) : Behaviour
{
    bool wasOpen;

    protected override void LateFrame() => (flood.Fill, wasOpen) = (1 - pad.needed / price, true);

    protected override void Hidden()
    {
        if (!wasOpen)
            return;
        World.Play(Effects.Smoke(3), site.Position);
        World.Play(Effects.Confetti(2), site.Position);
    }
}
