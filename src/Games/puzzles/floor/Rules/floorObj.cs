namespace Fairground.Games.Puzzles.Floor;

/// <summary>
/// A tile piece. Set down on the board it settles in a second; until then its inner collider sends it back to where
/// it lay if it overlaps another piece or the board's edge.
/// </summary>
public sealed class floorObj : Behaviour
{
    public const float SettleStep = 0.5f;
    public const float SettleEvery = 1;

    public Vector3 startPos;

    /// <summary>How long it has lain on the board, in half seconds, up to 1.</summary>
    public float groundTime;

    public bool groundCollided;
    public floorPlayer manager;

    protected override void Start() => startPos = Node.Position;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "ground")
            return;
        groundCollided = true;
        count();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "ground")
            return;
        groundCollided = false;
        groundTime = 0;
    }

    public void count()
    {
        if (!groundCollided || groundTime >= 1)
            return;
        groundTime += SettleStep;
        After(SettleEvery, count);
    }

    public void moveStart()
    {
        World.Play(Effects.Smoke(0.6f), Node.Position);
        Node.Position = startPos;
        manager.selectedObj = null;
    }
}
