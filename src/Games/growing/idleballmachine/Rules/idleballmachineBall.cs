namespace Fairground.Games.Growing.IdleBallMachine;

/// <summary>A ball on the board. Each peg bounce pays and wears it down; it breaks when it has none left or at the bottom.</summary>
public sealed class idleballmachineBall : Behaviour
{
    public const float Shrink = 0.02f;
    public const float BounceGap = 0.25f;

    public int hp;
    public int bounces;
    public bool canDecrease;
    public bool died;
    public Template destroyPar;
    public Template money;

    idleballmachinePlayer player;

    protected override void Start()
    {
        canDecrease = true;
        player = World.Tagged("Player").Get<idleballmachinePlayer>();
        hp = player.hp;
    }

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag == "trigger" && canDecrease)
        {
            Wear();
            hp--;
            canDecrease = false;
            After(BounceGap, resetDecrease);
        }
        else if (other.Tag == "trigger 2")
        {
            Wear();
            hp = 0;
        }
    }

    void Wear()
    {
        Node.Scale -= new Vector3(Shrink);
        bounces++;
        player.pay(bounces);
    }

    public void resetDecrease() => canDecrease = true;

    protected override void Frame()
    {
        if (died || hp > 0)
            return;
        died = true;
        destroyPar.Copy(Node.Position, destroyPar.Node.Rotation);
        money.Copy(Node.Position, money.Node.Rotation);
        Node.Remove();
    }
}

/// <summary>The bill that pops out where a ball breaks, for a second.</summary>
public sealed class idleballmachineMoney : Behaviour
{
    public const float Life = 1;

    protected override void Start() => After(Life, setFly);

    public void setFly() => Node.Remove();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "point")
            Node.Remove();
    }
}
