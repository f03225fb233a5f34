namespace Fairground.Games.Toys.MoneyMultiply;

/// <summary>
/// The turning table at the end of the deck: it takes in a bill that lands on it, sinking a little and swelling for a
/// moment, and takes no other until the swell is over.
/// </summary>
public sealed class moneymultiplyTable : Behaviour
{
    public const float TurnRate = 20;
    public const float Sink = 0.0475f;
    public const float Swell = 0.08f;
    public const float SwellTime = 0.1f;

    public bool canCollide;

    protected override void Frame() => Node.TurnAbout(Axis.Up, TurnRate * FrameTime);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "dollar" || !canCollide)
            return;
        canCollide = false;
        other.Hide();
        other.Remove();
        decrease();
        Node.Scale += Vector3.One * Swell;
        After(SwellTime, decreaseEffect);
    }

    public void decrease() => Node.Position += Axis.Down * Sink;

    public void decreaseEffect()
    {
        Node.Scale -= Vector3.One * Swell;
        canCollide = true;
    }
}
