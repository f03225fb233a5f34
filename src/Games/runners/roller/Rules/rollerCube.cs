namespace Fairground.Games.Runners.Roller;

/// <summary>A coin cube in the yard, which sticks inside the player's ball while the ball has room for it.</summary>
public sealed class rollerCube : Behaviour
{
    /// <summary>Load units it takes; on sale it pays 2 a unit.</summary>
    public int type;
    public rollerPlayer player;
    public Body rb;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<rollerPlayer>();
        rb = Node.Get<Body>();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "insider" || player.totalCubes >= player.capacity)
            return;
        Carry.Into(Node, other);
        player.curCube = Node;
        player.add();
    }
}
