namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// A soldier, tagged "bluff": it runs to the first target it finds, doubles once at a multiplier ("coin") and leaves
/// a splash where it strikes. The target consumes it.
/// </summary>
public sealed class houseclickSoldier : Behaviour
{
    public const float SplashHeight = 0.51f;
    public const float MultiplyAfter = 0.75f;
    public const float Sidestep = 0.25f;

    public Agent agent;
    public Node? platform;
    public Node? target;
    public bool canMultiply;
    public Template splash;

    /// <summary>Its own template, for the copy made when it doubles.</summary>
    public Template soldier;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        platform = target = World.FindTagged("wc");
        if (target != null)
            agent.Destination = target.Position;
        canMultiply = false;
        Every(5, 1, resetTarget);
        After(MultiplyAfter, setMultiply);
    }

    public void resetTarget()
    {
        if (target != null)
            agent.Destination = target.Position;
    }

    public void setMultiply() => canMultiply = true;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
            splash.Copy(new(Node.X, SplashHeight, Node.Z));
        if (other.Tag == "coin" && canMultiply)
        {
            canMultiply = false;
            soldier.Copy(Node.Position + Axis.Right * Sidestep);
        }
    }
}
