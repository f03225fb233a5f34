namespace Fairground.Games.Toys.HorseMill;

/// <summary>
/// A place in the mill's round, walking about its centre at the controller's pace whether or not a horse is
/// harnessed there yet: its horse, its shaft and its driver are shown together when one is.
/// </summary>
public sealed class horsemillHorse : Behaviour
{
    /// <summary>The mill's centre.</summary>
    public Node target;
    public horsemillPlayer player;
    public Node self;
    public Node pipe;
    public Node guy;

    protected override void Frame() => Node.TurnAbout(target.Position, Axis.Down, player.speed * FrameTime);
}
