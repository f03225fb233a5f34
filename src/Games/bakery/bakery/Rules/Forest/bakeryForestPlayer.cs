/*
 * Moves the farmer through the forest and turns the points from wood chips into logs. Chips raise
 * collected, and Frame trades it for one log when it reaches 100 and there is room. The log count
 * is stored after each gain, so the yard finds it under the same key when the "forest" touch loads
 * that scene.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The farmer in the forest, who gathers wood chips into logs and takes them home through the store.</summary>
public sealed class bakeryForestPlayer : Behaviour
{
    /// <summary>
    /// At 3 points a chip, 33 chips give 99 and the 34th completes the log.
    /// </summary>
    public const int PointsPerLog = 100;

    /// <summary>
    /// Scales a move of speed 1 for each axis, so his own moveSpeed has no effect at a tree.
    /// </summary>
    static readonly Vector3 SpeedAtTree = new(0.1f, 0, 0.5f);

    public bool treeCollided;
    public Node[] log;
    public Node[] blade;
    public int collected;
    public int logCount;
    public int bladeCount;
    public int capacity;
    public Joystick joystick;

    float moveSpeed;
    Vector3 desiredPos;

    public bool HasRoom => logCount < capacity;

    protected override void Start()
    {
        bladeCount = Store.Int("blade", 1);
        moveSpeed = Store.Float("moveSpeed", 6);
        logCount = Store.Int("logCount");
        capacity = playerBakery.StoredCapacity(Store);
        Blades.ShowLevel(blade, bladeCount);
        checkLog();
    }

    protected override void Step()
    {
        desiredPos = treeCollided ? joystick.Move(1) * SpeedAtTree : joystick.Move(moveSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        if (!HasRoom || collected < PointsPerLog)
            return;
        // Points above 100 are lost: 102 becomes 0, not 2.
        collected = 0;
        logCount++;
        checkLog();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "forest":
                World.Load("bakery");
                break;
            case "fenceLeft":
                repositionLeft();
                break;
            case "fenceRight":
                repositionRight();
                break;
            case "fenceUp":
                repositionUp();
                break;
            case "fenceDown":
                repositionDown();
                break;
        }
    }

    /// <summary>
    /// Leaving one tree clears the flag even if he still touches another, until that one's next
    /// stay sets it again.
    /// </summary>
    protected override void TouchStays(Node other) => treeCollided |= other.Tag == "tree";

    protected override void TouchEnded(Node other) => treeCollided &= other.Tag != "tree";

    void repositionLeft() => Node.X += 0.072f;

    void repositionRight() => Node.X -= 0.071f;

    void repositionUp() => Node.Z -= 0.07f;

    void repositionDown() => Node.Z += 0.07f;

    /// <summary>
    /// A count larger than the stack leaves the models as they are but is still stored.
    /// </summary>
    void checkLog()
    {
        log.ShowStack(logCount);
        Store.SetInt("logCount", logCount);
    }
}
