/*
 * Makes the opponent's decisions, which Frame then helps carry out. decideGet picks meat or prey
 * and runs again after a meal, a won fight, a lost chase or a flee check that finds no threat;
 * done and isFleeing block it. Meat gets a destination set once, while prey is only recorded in
 * targetID and Frame steers towards it. Timers started with After handle the delayed steps: ending
 * a chase, going down and unlocking the punch.
 */
namespace Fairground.Games.Combat.Slap;

// How an opponent chooses what to go for, flees, fights and goes down.
public sealed partial class slapOpponent
{
    public void decideGet()
    {
        if (done || isFleeing)
            return;
        // cancelFollow and startDown switch the agent off, so a new goal has to switch it on
        // again.
        agent.Enabled = true;
        if (level >= minimumLevel && Random.Int(0, 2) == 1)
            getOpponent();
        else
            getMeat();
    }

    /// <summary>Goes for the nearest meat, or, with none about, for prey.</summary>
    public void getMeat() => GetMeat(orPrey: true);

    /// <summary>Chases the first puppet that is prey, or, with none, goes for meat.</summary>
    public void getOpponent() => GetOpponent(orMeat: true);

    // Each hands over to the other once at most: with neither meat nor prey the opponent keeps its current goal
    // until its next decision.
    void GetMeat(bool orPrey)
    {
        meats = World.AllTagged("good");
        if (meats.Count == 0)
        {
            if (orPrey)
                GetOpponent(orMeat: false);
            return;
        }
        var (nearest, best) = (meats[0], float.PositiveInfinity);
        foreach (var meat in meats)
            if (Node.SquaredDistanceTo(meat) < best)
                (nearest, best) = (meat, Node.SquaredDistanceTo(meat));
        (target, curMeat) = (nearest, nearest);
        agent.Destination = nearest.Position;
        outForMeat = true;
    }

    /// <summary>
    /// Takes the first match in puppet order, not the nearest: at level 5, with puppets of level 6,
    /// 3 and 2, it picks id 1.
    /// </summary>
    void GetOpponent(bool orMeat)
    {
        var puppets = Puppets;
        for (var id = 0; id < puppets.Length; id++)
            if (qualifies(puppets[id]))
            {
                (target, targetID) = (puppets[id], id);
                After(FollowFor, cancelFollow);
                return;
            }
        if (orMeat)
            GetMeat(orPrey: false);
    }

    public void cancelFollow()
    {
        if (target == null || Node.DistanceTo(target) <= FollowReach)
            return;
        agent.Destination = Vector3.Zero;
        agent.Enabled = false;
        // Drops a decision that is still queued, so repeated calls leave only the newest one
        // waiting.
        Cancel(decideGet);
        After(DecideAgain, decideGet);
    }

    public void checkFlee()
    {
        if (done || opponents.Length == 0)
            return;
        (objToFlee, distF2) = (opponents[0], Node.DistanceTo(opponents[0]));
        foreach (var rival in opponents)
            if (Node.DistanceTo(rival) < distF2)
                (objToFlee, distF2) = (rival, Node.DistanceTo(rival));
        var rivalBoth = objToFlee.Find<slapBoth>();
        if (rivalBoth is { done: false } && rivalBoth.level > level && distF2 < FleeReach)
        {
            agent.Enabled = true;
            // Aims twice the gap further away from the rival: at x 3 with the rival at x 1, the
            // goal is x 7.
            agent.Destination = Node.Position + 2 * (Node.Position - objToFlee.Position);
            isFleeing = true;
        }
        else if (rivalBoth is { done: true } && rivalBoth.level >= level && distF2 <= FleeReach) { }
        else
        {
            // Cleared first, because decideGet does nothing while it is set.
            isFleeing = false;
            decideGet();
        }
    }

    /// <summary>
    /// NoTarget lies outside 0 to 3, so Frame stops steering at prey at once, while the sinking
    /// waits for startDown.
    /// </summary>
    public void beSetToDown()
    {
        After(DownAfter, startDown);
        targetID = NoTarget;
    }

    /// <summary>
    /// Frame lowers the node while shallGoDown is set: 0.65 a second for 1.2 seconds, about 0.78 in
    /// all.
    /// </summary>
    public void startDown()
    {
        ko = true;
        agent.Enabled = false;
        shallGoDown = true;
        After(DownFor, stopDown);
    }

    public void stopDown() => shallGoDown = false;

    public void resetPunch() => (isPunching, canPunch) = (false, true);

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "good":
                level++;
                other.Hide();
                decideGet();
                checkLevel();
                break;
            case "bad" when other.Find<slapOpponent>() is { } rival:
                if (rival.level < level && !rival.done && !done)
                {
                    // During the punch lock the touch is dropped whole: no level is gained and the
                    // rival stays up.
                    if (isPunching || !canPunch)
                        return;
                    Punch();
                    // The winner absorbs the loser's level: 5 beating 3 becomes 8.
                    level += rival.level;
                    other.Hide();
                    decideGet();
                    checkLevel();
                }
                else if (rival.level == level && !done)
                    decideGet();
                break;
            case "Player" when other.Find<slapPlayer>() is { } player:
                if (player.playerLevel < level)
                {
                    if (isPunching || !canPunch)
                        return;
                    Punch();
                    player.done = true;
                    level += player.playerLevel;
                    decideGet();
                }
                else if (player.playerLevel == level)
                    decideGet();
                else
                    beSetToDown();
                break;
        }
    }

    /// <summary>
    /// Both flags flip together until resetPunch restores them; meanwhile Frame does not update
    /// isVoid.
    /// </summary>
    void Punch()
    {
        (isPunching, canPunch) = (true, false);
        After(PunchLock, resetPunch);
    }
}
