namespace Fairground.Games.Toys.CutAround;

/// <summary>A rod that creeps out toward the blade, a step at a time, until it is long enough to be cut.</summary>
public sealed class cutaroundObjToCut : Behaviour
{
    /// <summary>Where a rod's end starts, and goes back to when it is cut.</summary>
    public const float StartZ = 0.95f;

    /// <summary>How far out a rod grows at most.</summary>
    public const float FurthestZ = 0.2f;

    /// <summary>Past this, a rod can be cut.</summary>
    public const float CutZ = 0.4f;

    public const float Reach = 0.025f;

    public bool canCut;
    public float startDelay;
    public float growSpeed;

    protected override void Start() => After(startDelay, grow);

    public void grow()
    {
        if (Node.Z > FurthestZ)
            Node.Z -= Reach;
        After(growSpeed, grow);
    }

    protected override void Frame()
    {
        if (Node.Z < CutZ)
            canCut = true;
    }
}
