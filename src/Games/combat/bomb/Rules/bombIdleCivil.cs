/*
 * Runs one park visitor through touches and the bomb's state. Walkers are sent to the opposite
 * point whenever they touch one of their own two zones, and the first frame after player.done
 * turns a survivor into a runner. Touching the blast, tagged "wc", kills and adds to
 * player.killed, which the player later pays out.
 */
namespace Fairground.Games.Combat.Bomb;

/// <summary>A civilian who stands or walks between two patrol points, dies in the blast, or else runs from it.</summary>
public sealed class bombIdleCivil : Behaviour
{
    public const float WalkSpeed = 1;
    public const float FleeSpeed = 4.5f;
    const float FleeReach = 3;
    const float TargetPause = 3;

    /// <summary>A standing civilian; otherwise a walker.</summary>
    public bool idle;

    /// <summary>Killed or fleeing.</summary>
    public bool done;
    public bool canGetTarget = true;
    public bombPlayer player;
    public Node bodyParent,
        splash;
    public Node target,
        target2;
    public Node? curTarget;
    public Clip animWalk,
        animRun;
    public Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        if (idle)
            return;
        agent.Enabled = true;
        Node.Playing(animWalk);
        agent.Speed = WalkSpeed;
    }

    /// <summary>
    /// Death is guarded by the visible body and not by done, so someone already fleeing can still
    /// be caught, but is counted once.
    /// </summary>
    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "target" && canGetTarget)
            Patrol(other);
        else if (other.Tag == "wc" && bodyParent.Active)
            Die();
    }

    protected override void Frame()
    {
        if (!player.done || done)
            return;
        done = true;
        Node.Playing(animRun);
        agent.Enabled = true;
        agent.Speed = FleeSpeed;
        // The offset from the bomb is tripled and added: someone 2 units away heads 6 further,
        // ending 8 from it. It is set once, as done bars a second pass.
        agent.Destination = Node.Position + FleeReach * (Node.Position - player.Node.Position);
    }

    void Patrol(Node point)
    {
        curTarget = point;
        var next =
            point == target ? target2
            : point == target2 ? target
            : null;
        if (next == null)
            return;
        agent.Destination = next.Position;
        // Ignores zones for three seconds, so that the point being left cannot turn the walker
        // round again.
        canGetTarget = false;
        After(TargetPause, resetTarget);
    }

    void resetTarget() => canGetTarget = true;

    void Die()
    {
        done = true;
        bodyParent.Hide();
        splash.Show();
        agent.Speed = 0;
        player.killed++;
    }
}
