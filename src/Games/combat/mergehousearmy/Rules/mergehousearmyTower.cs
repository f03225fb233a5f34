namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>An enemy tower, named "tower": it sinks a step at every blow, and goes with its guard once it is sunk.</summary>
public sealed class mergehousearmyTower : Behaviour
{
    public const float SunkAt = -1.15f;

    public float decreaseVal;
    public float decreaseType;
    public bool dead;
    public Node puppet;

    public void decrease() => Node.Position += Axis.Down * (decreaseVal * decreaseType);

    protected override void Frame()
    {
        if (dead || Node.Y > SunkAt)
            return;
        dead = true;
        puppet.Hide();
        Node.Hide();
    }
}
