/*
 * Flies the helicopter by two flags and a target to face: Z loads it and sends it to the drop
 * point, X starts the drop, and an empty load sends it off to the leave point. A missile's touch
 * ends it at any stage.
 */
namespace Fairground.Games.Combat.CardAttack;

/// <summary>The helicopter that flies in, lets its paratroopers down a rope one by one, and leaves.</summary>
public sealed class cardattackHeliparatroop : Behaviour
{
    public const float Speed = 2;
    public const int Load = 12;
    public const float DropGap = 0.5f;

    public bool goingDropPoint,
        goingLeave;

    /// <summary>Soldiers still to drop.</summary>
    public int dropCount;
    public Template soldierPrefab,
        largeExp;
    public Node rope;
    public Node? target;
    public Node spawnPoint,
        dropPoint,
        leavePoint;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Z))
        {
            dropCount = Load;
            goingDropPoint = true;
            target = dropPoint;
        }
        if (Keys.WentDown(Key.X))
            drop();

        if (goingDropPoint)
            Node.MoveToward(dropPoint.Position, Speed * FrameTime);
        if (goingLeave)
            Node.MoveToward(leavePoint.Position, Speed * FrameTime);
        if (target != null)
            Node.LookAt(target.Position);
    }

    /// <summary>
    /// Calls itself through After until the load is gone. A load of 12 drops at 0, 0.5 and so on to
    /// 5.5 seconds, and the call at 6 seconds pulls in the rope and leaves.
    /// </summary>
    void drop()
    {
        rope.Show();
        if (dropCount > 0)
        {
            var soldier = soldierPrefab.Copy(spawnPoint.Position).Get<cardattackSoldier>();
            soldier.setLanding();
            dropCount--;
            After(DropGap, drop);
            return;
        }
        rope.Hide();
        goingDropPoint = false;
        goingLeave = true;
        target = leavePoint;
    }

    protected override void TouchBegan(Node other)
    {
        // Missiles carry the tag "bluff". The IsGone test keeps a second touch from setting off
        // another explosion after removal.
        if (other.Tag != "bluff" || Node.IsGone)
            return;
        other.Hide();
        largeExp.Copy(Node.Position);
        Node.Remove();
    }
}
