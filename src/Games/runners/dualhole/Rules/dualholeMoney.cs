namespace Fairground.Games.Runners.DualHole;

/// <summary>A bill or a coin on the road. Over a hole it drops through the ground, and is gone a little later.</summary>
public sealed class dualholeMoney : Behaviour
{
    public const string PassThrough = "pass through";
    public const float Lifetime = 3;

    public void die()
    {
        Node.Hide();
        Node.Remove();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        Node.Get<Collider>().LayerName = PassThrough;
        After(Lifetime, die);
    }
}
