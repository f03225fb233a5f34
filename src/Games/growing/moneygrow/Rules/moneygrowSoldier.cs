/*
 * Waits under the army node until the army controller sets canAttack, then drives one soldier
 * through the fight. Frame starts the agent once, and Draw sends it at a random enemy, drawn again
 * on a timer until none is left. Touching a node tagged bad hides the soldier, and resetStart puts
 * it back in place for another battle.
 */
namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>A soldier of the army, carried along the track; in the fight it runs at a random enemy, and a meeting takes both.</summary>
public sealed class moneygrowSoldier : Behaviour
{
    public const float RedrawEvery = 0.5f;

    public bool attacked;
    public moneygrowArmyController armyController;
    public Template splashBlue;
    public Template splashRed;
    public IReadOnlyList<Node> enemies = [];
    public Clip animWalk;
    public Clip animWon;
    public Agent agent;
    public Vector3 startPos;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        // Local to the parent, so resetStart puts the soldier back in its rank wherever the army
        // then stands.
        startPos = Node.LocalPosition;
    }

    protected override void Frame()
    {
        if (!armyController.canAttack || attacked)
            return;
        attacked = true;
        agent.Enabled = true;
        if (Draw())
            Every(RedrawEvery, RedrawEvery, getNewEnemy);
    }

    public void getNewEnemy() => Draw();

    protected override void TouchBegan(Node other)
    {
        // A hidden soldier is ignored, so touching two enemies at once still lowers armysize by
        // one.
        if (other.Tag != "bad" || !Node.Active)
            return;
        splashRed.Copy(other.Position);
        splashBlue.Copy(Node.Position);
        armyController.armysize--;
        Cancel(getNewEnemy);
        Node.Hide();
    }

    public void resetStart()
    {
        Node.LocalPosition = startPos;
        Node.LocalRotation = Quaternion.Identity;
        agent.Enabled = false;
        attacked = false;
        Animate(animWalk);
    }

    /// <summary>Runs at a random enemy; with none left it cheers and stands.</summary>
    bool Draw()
    {
        enemies = World.AllTagged("bad");
        if (enemies.Count == 0)
        {
            Animate(animWon);
            Cancel(getNewEnemy);
            agent.Enabled = false;
            return false;
        }
        agent.Destination = Random.Pick(enemies).Position;
        return true;
    }

    void Animate(Clip clip)
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = clip;
    }
}
