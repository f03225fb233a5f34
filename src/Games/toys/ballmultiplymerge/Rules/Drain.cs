namespace Fairground.Games.Toys.BallMultiplyMerge;

/// <summary>The slots along the board's foot, where the balls drop out of play with a glint and are gone.</summary>
public sealed class Drain : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Find<ballmultiplymergeBall>() == null)
            return;
        World.Play(Effects.Sparkle(0.4f), other.Position);
        other.Remove();
    }
}
