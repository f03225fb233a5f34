namespace Fairground.Games.Growing.Capsule;

/// <summary>A stalk: its column of capsules rises out of the ground, one segment at a time, until it is cut.</summary>
public sealed class capsuleGrower : Behaviour
{
    public const int FullGrown = 15;
    public const float SegmentHeight = 0.05f;
    public const float CutHeight = -1.2f;

    const int GrowthBudget = 60;

    public bool done;
    public int totalCapsules;
    public int maxSpawn;

    /// <summary>Seconds for one segment.</summary>
    public float growSpeed;

    /// <summary>The column of segments.</summary>
    public Node capsule;
    public capsulePlayer player;

    protected override void Start()
    {
        maxSpawn = GrowthBudget;
        Every(0, 1, getSpeed);
        After(growSpeed, grow);
    }

    protected override void Frame()
    {
        if (maxSpawn > 0 || done)
            return;
        done = true;
        Cancel(grow);
    }

    public void getCut()
    {
        capsule.Y = CutHeight;
        totalCapsules = 0;
        maxSpawn = 0;
    }

    void getSpeed() => growSpeed = player.growSpeed;

    void grow()
    {
        if (totalCapsules < FullGrown && maxSpawn > 0)
        {
            capsule.Y += SegmentHeight;
            totalCapsules++;
            maxSpawn--;
        }
        After(growSpeed, grow);
    }
}
