/*
 * Drives a minion through a loop of delayed calls: checkTarget looks for a foe each second,
 * getTarget notes position and foes, and begin sends the agent off 0.1 seconds later. Touching a
 * foe sets collided, which halts that search while TouchStays wears down the foe's hp. Each
 * minion's own Frame notices when its hp has run out and takes it out of play.
 */
namespace Fairground.Games.Combat.Minion;

/// <summary>
/// A minion of either side: hunts the opposing minions within reach and fights them where they meet. The two sides
/// differ in their foes' tag, where the fallen are put out of play and how hard they hit.
/// </summary>
public abstract class MinionFighter : Behaviour
{
    protected abstract string Foe { get; }
    protected abstract Vector3 Away { get; }
    protected abstract (float Least, float Most) Blow { get; }

    public float hp = 100;
    public bool dead;
    public bool collided;
    public Vector3 pos;
    public List<Node> targets = [];
    public Node? closest;
    public Node? oneEnemy;
    public Agent agent;
    public Template destroyPar;
    public Template minion;
    public Animator animator;
    public Clip animWalk = Clips.Walk;
    public Clip animPunch = Clips.Punch;

    protected override void Start()
    {
        oneEnemy = World.FindTagged(Foe);
        if (oneEnemy != null)
            After(0.1f, getTarget);
        agent = Node.Get<Agent>();
        Every(1, 1, checkTarget);
        animator.Clip = animWalk;
    }

    public void checkTarget()
    {
        oneEnemy = World.FindTagged(Foe);
        if (!dead && !collided && oneEnemy != null)
            getTarget();
    }

    public void getTarget()
    {
        pos = Node.Position;
        targets = [.. World.AllTagged(Foe)];
        After(0.1f, begin);
    }

    public void begin()
    {
        // With no foe in reach, the agent keeps its earlier destination.
        if (Minions.Chosen(targets, pos) is not { } found)
            return;
        closest = found;
        (agent.Enabled, agent.Destination, animator.Clip) = (true, closest.Position, animWalk);
    }

    public void kill() => Node.Hide();

    protected override void Frame()
    {
        if (hp > 0 || dead)
            return;
        // Set first, so the death runs once and checkTarget stops hunting.
        dead = true;
        destroyPar.Copy(Node.Position, Turn.None);
        // Away lies far beyond Minions.Reach of the lanes, so the fallen minion isn't chosen there
        // during the 0.25 seconds before it is hidden.
        Node.Position = Away;
        After(0.25f, kill);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == Foe)
            (animator.Clip, collided, agent.Enabled) = (animPunch, true, false);
        if (other.Tag == "blue")
            Minions.Multiply(minion, Node.Position, other);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == Foe)
            Minions.Hurt(other, Random.Float(Blow.Least, Blow.Most));
    }

    protected override void TouchEnded(Node other)
    {
        // The agent stays off until a later checkTarget leads to begin, which enables it again.
        if (other.Tag == Foe)
            collided = false;
    }
}
