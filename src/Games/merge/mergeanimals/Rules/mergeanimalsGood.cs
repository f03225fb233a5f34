namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// An egg, a bottle of milk or a ham on its way to market, tagged "bluff": it walks to the first target it finds and
/// doubles once at a multiplier ("coin"). The target takes it in.
/// </summary>
public sealed class mergeanimalsGood : Behaviour
{
    public const float MultiplyAfter = HouseClick.houseclickSoldier.MultiplyAfter;
    public const float Sidestep = HouseClick.houseclickSoldier.Sidestep;

    public Agent agent;
    public Node? platform;
    public Node? target;
    public bool canMultiply;

    /// <summary>Its own template, for the copy made when it doubles.</summary>
    public Template good;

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
        if (other.Tag != "coin" || !canMultiply)
            return;
        canMultiply = false;
        good.Copy(Node.Position + Axis.Right * Sidestep);
    }
}
