using Fairground.Games.Combat.Hour;

namespace Fairground.Games.Combat.Minion;

/// <summary>
/// The opposing carrier: walks to eggs of the opposing side within reach, takes a few from their nests, and hands
/// them to its spawner.
/// </summary>
public sealed class minionOpponent : Behaviour
{
    public const float Reach = 50;
    public const int StallSteps = 50;

    public int eggCount;
    public int eggsToCollect;
    public float waitTime;
    public Vector3 pos;
    public List<Node> targets = [];
    public Node? closest;
    public Agent agent;

    /// <summary>The ten pieces of the carried eggs.</summary>
    public Node[] egg;
    public Node area;
    public minionEnemySpawner spawner;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        setCount();
        After(0.1f, getTarget);
        After(0.2f, begin);
    }

    public void setCount() => eggsToCollect = Random.Int(3, 6);

    protected override void Frame()
    {
        if (eggCount > playerMinion.MostEggs)
            eggCount = playerMinion.MostEggs;
        Log($"{Node.Name} waits {waitTime}");
        if (waitTime >= StallSteps)
            getTarget();
    }

    public void getTarget()
    {
        waitTime = 0;
        if (eggCount < eggsToCollect)
        {
            pos = Node.Position;
            targets = [.. World.AllTagged("crab")];
            After(0.2f, begin);
        }
        else
            After(0.4f, beginArea);
    }

    /// <summary>Heads for the last egg in search order within reach; with none, keeps the way it was going.</summary>
    public void begin()
    {
        if (pos.LastWithin(targets, Reach) is not { } found)
            return;
        closest = found;
        agent.Destination = closest.Position;
    }

    public void beginArea() => agent.Destination = area.Position;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bad" && eggCount <= playerMinion.MostEggs - 1 && eggCount < eggsToCollect)
        {
            other.Tag = "Untagged";
            other.Get<eggSpawn>().trigger();
            eggCount++;
            checkEgg();
        }
        if (other.Tag == "crab")
        {
            other.Tag = "Untagged";
            other.Hide();
        }
        if (other.Tag == "enemyZone")
        {
            waitTime = 0;
            spawner.count = eggCount;
            eggCount = 0;
            checkEgg();
            setCount();
            After(0.1f, getTarget);
            After(0.2f, begin);
        }
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag is "good" or "bad")
            waitTime++;
    }

    public void checkEgg()
    {
        After(0.2f, getTarget);
        Carriers.ShowLoad(egg, eggCount);
    }
}
