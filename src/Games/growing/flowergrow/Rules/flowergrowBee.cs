/*
 * Runs one bee as a loop of timers and touches. Wait books getFlower, which picks a target; Frame
 * flies there; the touch stops the bee and books goBack, which takes the leaf and sends it to its
 * hive, where the next touch pays the player and calls Wait again. canFly gates all movement,
 * while toFlower and toBase choose the goal.
 */
namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>A bee: it flies to a random flower, takes a leaf, brings it to its hive, and goes again until its life ends.</summary>
public sealed class flowergrowBee : Behaviour
{
    const float LookPeriod = 1;
    const float FirstLook = 0.1f;
    const float Retry = 0.1f;
    const float StayAtFlower = 0.4f;

    public bool canFly,
        toFlower,
        toBase,
        atFlower;
    public Node[] flowers = [];
    public Node[] areas = [];
    public flowergrowFlower? target;
    public Node myArea;
    public float waitTime;
    public float flySpeed,
        lifetime;

    flowergrowPlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<flowergrowPlayer>();
        flySpeed = player.beeSpeed;
        lifetime = player.beeLife;
        After(lifetime, die);
        Every(FirstLook, LookPeriod, obtainFlowers);
        // The shortest wait, 0.2, is longer than FirstLook, 0.1, so the flower list is filled
        // before the first getFlower.
        Wait(0.2f, 0.5f);
        areas = [.. World.AllTagged("wc")];
        // The hive is chosen once and kept for life, so the scene needs at least two nodes tagged
        // "wc".
        myArea = areas[Random.Int(0, 2)];
    }

    protected override void Frame()
    {
        if (!canFly)
            return;
        var goal =
            toFlower && target != null ? target.Node
            : toBase ? myArea
            : null;
        if (goal == null)
            return;
        Node.MoveToward(goal.Position, flySpeed * FrameTime);
        Node.LookAt(goal.Position);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "flower" && target != null && other == target.Node)
        {
            canFly = toFlower = false;
            atFlower = true;
            After(StayAtFlower, goBack);
        }
        else if (other.Tag == "wc")
        {
            canFly = toBase = false;
            Wait(0.5f, 1);
            player.earnMoney();
        }
    }

    void obtainFlowers() => flowers = [.. World.AllTagged("flower")];

    void getFlower()
    {
        // No new try is booked here, so once every flower is bare the bee stays put until die.
        if (flowers.Length == 0)
            return;
        var flower = flowers[Random.Int(0, flowers.Length)].Get<flowergrowFlower>();
        // The list can be up to a second old and still hold a flower that has since gone bare.
        if (flower.beeTouch || flower.done)
        {
            After(Retry, getFlower);
            return;
        }
        target = flower;
        canFly = toFlower = true;
    }

    void goBack()
    {
        // Several bees may share a target, and another may have taken the last leaf; loseLeaf
        // would then index leaves[-1].
        if (target!.leafCount > 0)
            target.loseLeaf();
        target = null;
        toBase = canFly = true;
        atFlower = false;
    }

    /// <summary>Looks for a flower after a random while.</summary>
    void Wait(float shortest, float longest)
    {
        waitTime = Random.Float(shortest, longest);
        After(waitTime, getFlower);
    }

    void die() => Node.Hide();
}
