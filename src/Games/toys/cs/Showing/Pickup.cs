namespace Fairground.Games.Toys.Cs;

/// <summary>Shows a coin being taken: a sparkle, and what it was worth rising from where it stood.</summary>
public sealed class Pickup(string worth, Colour colour) : Behaviour
{
    protected override void Hidden()
    {
        World.Play(Effects.Sparkle(0.8f), Node.Position + Axis.Up * 0.3f);
        World.Gain(worth, Node.Position + Axis.Up * 1.2f, colour);
    }
}
