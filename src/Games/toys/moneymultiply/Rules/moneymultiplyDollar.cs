namespace Fairground.Games.Toys.MoneyMultiply;

/// <summary>A bill on its way down the deck, gliding forward; one fired from the cannon is copied by the gates it passes.</summary>
public sealed class moneymultiplyDollar : Behaviour
{
    public const float Glide = 2;

    public bool canMultiply;

    // The forward direction is given as a move in the bill's own axes, which is the same for a bill that is not turned.
    protected override void Frame() => Node.MoveLocally(Node.Forward * Glide * FrameTime);

    public void setMultiply() => canMultiply = true;
}
