namespace Fairground.Games.Shops.Suck;

/// <summary>Loose money. Three make a bill, which takes up room in the tank for the rest of the level.</summary>
public sealed class suckMoney : Behaviour
{
    public Node suckTrigger;
    public int suckCollider;

    suckPlayer player;

    protected override void Start() => player = World.Tagged("Player").Get<suckPlayer>();

    protected override void Frame() => Suction.Pull(Node, suckCollider, suckTrigger, player);

    protected override void TouchBegan(Node other) => TouchStays(other);

    protected override void TouchStays(Node other)
    {
        if (Suction.Touch(Node, other, ref suckCollider, player))
            player.tempMoney++;
    }

    protected override void TouchEnded(Node other) => Suction.Leave(other, ref suckCollider);
}
