namespace Fairground.Games.Runners.Fat;

/// <summary>A dish on a table. Once its table is cleared it flies to the eater's mouth.</summary>
public sealed class fatFood : Behaviour
{
    public const float FlightSpeed = 5;
    public const float MouthHeight = 1.5f;

    public bool canFly;
    public fatPlayer player;

    /// <summary>The tier of its table, which says how much it fattens.</summary>
    public int value;

    protected override void Frame()
    {
        if (!canFly)
            return;
        Node.SetParent(null);
        Node.MoveToward(player.Node.Position + Axis.Up * MouthHeight, FlightSpeed * FrameTime);
    }
}
