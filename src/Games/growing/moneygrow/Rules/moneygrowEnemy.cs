/*
 * Drives one enemy through waiting, charging and falling. Frame watches the army's canAttack and
 * starts the charge once, after which a timer draws a new target every second. Contact with a
 * "good" node hides the enemy and lowers its controller's armysize; after a lost battle the
 * controller calls resetStart to make it ready again.
 */
namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>An enemy soldier: it waits until the army reaches the battlefield, then runs at a random soldier.</summary>
public sealed class moneygrowEnemy : Behaviour
{
    public const float RedrawEvery = 1;

    public bool attacked;
    public moneygrowArmyController armyController;
    public moneygrowEnemyController enemyController;
    public IReadOnlyList<Node> enemies = [];
    public Clip animWalk;
    public Clip animIdle;
    public Clip animWon;
    public Agent agent;
    public Vector3 startPos;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        startPos = Node.Position;
    }

    protected override void Frame()
    {
        if (!armyController.canAttack || attacked)
            return;
        // Set so that the start of the charge, and with it the timer, happens once per battle;
        // resetStart clears it.
        attacked = true;
        agent.Enabled = true;
        Animate(animWalk);
        if (Draw())
            Every(RedrawEvery, RedrawEvery, getNewEnemy);
    }

    public void getNewEnemy() => Draw();

    protected override void TouchBegan(Node other)
    {
        // A contact reported after the enemy has fallen must not lower armysize a second time.
        if (other.Tag != "good" || !Node.Active)
            return;
        enemyController.armysize--;
        // Timers go on running on hidden nodes, so a fallen enemy stops its own.
        Cancel(getNewEnemy);
        Node.Hide();
    }

    public void resetStart()
    {
        // A timer left from the last battle would go on drawing targets beside the one the next
        // charge starts.
        Cancel(getNewEnemy);
        Node.Position = startPos;
        Node.Rotation = Quaternion.Identity;
        agent.Enabled = false;
        attacked = false;
        Animate(animIdle);
    }

    bool Draw()
    {
        enemies = World.AllTagged("good");
        if (enemies.Count == 0)
        {
            Animate(animWon);
            Cancel(getNewEnemy);
            agent.Enabled = false;
            return false;
        }
        // This is the soldier's position at this moment, not a pursuit, which is why the target is
        // drawn again every second.
        agent.Destination = Random.Pick(enemies).Position;
        return true;
    }

    void Animate(Clip clip)
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = clip;
    }
}
