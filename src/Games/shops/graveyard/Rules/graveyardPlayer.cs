/*
 * Moves the gravedigger, throws coffins while he stands on the grave's pad, and arms skeletons on
 * key presses. Step reads the joystick into desiredPos, and Frame uses it for facing and for the
 * choice of clip. Arming takes two keys: S fills skeletons, and D throws only to those on that
 * list, so D does nothing before a muster.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>The gravedigger, with coffins for the grave and swords for what rises from it.</summary>
public sealed class graveyardPlayer : Behaviour
{
    public const float SquaredThrow = 15;

    const float Gain = 3.5f;
    const float CoffinPeriod = 0.5f;

    public bool isCarrying;
    public int totalArmyCapacity,
        totalArmyCount;

    /// <summary>What is still on the back; the last of each goes first.</summary>
    public int coffinCount,
        swordCount;
    public graveyardCoffinplayer[] coffins;
    public graveyardSwordHelmet[] swords;
    public graveyardGrave grave;
    public Node dirt;
    public graveyardGrave? curGrave;
    public graveyardSoldier? soldierToGiveTo;

    /// <summary>Those who were unarmed at the last muster, and have not been thrown a sword since.</summary>
    public List<graveyardSoldier> skeletons = [];
    public Animator animator;
    public Clip animWalk,
        animWalkCarry,
        animIdle,
        animIdleCarry;
    public Joystick joystick;

    Vector3 desiredPos;

    /// <summary>
    /// Just its sign is used. With FrameTime at zero, a move gives infinity and counts as walking,
    /// while standing gives NaN, which is not above zero and counts as idle.
    /// </summary>
    float animCalculationSpeed => desiredPos.Length() / FrameTime;

    protected override void Step()
    {
        desiredPos = joystick.Move(Gain);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        var (idle, walk) = isCarrying ? (animIdleCarry, animWalkCarry) : (animIdle, animWalk);
        animator.Clip = animCalculationSpeed > 0 ? walk : idle;
        Node.FaceMove(desiredPos);
        if (Keys.WentDown(Key.A))
            isCarrying = !isCarrying;
        if (Keys.WentDown(Key.S))
            checkForSword();
        if (Keys.WentDown(Key.D))
            checkForSword2();
    }

    protected override void TouchBegan(Node other)
    {
        if (
            other.Tag != "grave"
            || other.Get<graveyardCoffindrop>().grave is not { HasRoom: true } reached
            || coffinCount <= 0
        )
            return;
        curGrave = reached;
        giveCoffin();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "grave")
            return;
        // Drops the pending throw, so leaving the pad ends the chain that giveCoffin keeps up.
        Cancel(giveCoffin);
        curGrave = null;
    }

    /// <summary>Sets the grave working without waiting for its lid to close.</summary>
    public void startGrave()
    {
        dirt.Show();
        grave.isActive = true;
    }

    void giveCoffin()
    {
        // Checked before each throw, since coffins land and run out while the chain goes on.
        // HasRoom counts those landed, not those in the air.
        if (curGrave is not { HasRoom: true } || coffinCount <= 0)
            return;
        coffins[--coffinCount].fly();
        After(CoffinPeriod, giveCoffin);
    }

    void checkForSword() =>
        skeletons = [
            .. World
                .AllTagged("soldier")
                .Select(node => node.Get<graveyardSoldier>())
                .Where(soldier => soldier.WantsSword),
        ];

    void checkForSword2()
    {
        // A squared distance of 15 is about 3.87 units.
        var near = skeletons.Where(skeleton => skeleton.Node.SquaredDistanceTo(Node) < SquaredThrow);
        // Copied to a list first, because the loop removes from skeletons, which near still reads.
        foreach (var skeleton in near.Take(swordCount).ToList())
        {
            var sword = swords[--swordCount];
            // Set before fly, as the sword steers by objToFlyTo once it is flying.
            sword.objToFlyTo = soldierToGiveTo = skeleton;
            sword.fly();
            skeletons.Remove(skeleton);
        }
    }
}
