namespace Fairground.Games.Toys.BallKick;

/// <summary>A bill thrown up by a kick, gone two seconds later.</summary>
public sealed class ballkickDollar : Behaviour
{
    const float Life = 2;

    protected override void Start() => After(Life, die);

    public void die()
    {
        Node.Hide();
        Node.Remove();
    }
}
