/*
 * Wears a pen down by cutter touches, each of which lowers it and throws off a chunk. Start first
 * applies a few hits of its own through a timer; these share Wear with real hits but skip the
 * chunk, the pause and the check for the end. A real hit must call Wear before checkDestroy, which
 * reads the new hp.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>A giant pen that sinks with each hit, and after the last one lies down and no longer counts.</summary>
public sealed class harvestPen : Behaviour
{
    public const float Drop = 0.8f;
    public const float ChunkHeight = 2.25f;

    const float HitPause = 0.5f;

    static readonly int[] ChunkTilts = [70, 150];

    public int hp = 5;
    public int color;

    /// <summary>Hits that it still takes by itself as the level opens.</summary>
    public int preDecrease;
    public Node penShell;
    public Template penPart,
        parGreen;
    public Colour pink;

    harvestPlayer player;
    int partPos;
    bool canHit = true;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<harvestPlayer>();
        Every(0, 0.5f, changePartPos);
        // The upper bound is exclusive, so at most 2 of the 5 hits are taken here and the pen
        // cannot be used up before it is touched.
        preDecrease = Random.Int(0, 3);
        preDecreaseIt();
        color = 1;
        penShell.Get<Renderer>().SetMaterial(pink, 1);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff" || !player.HasRoom || hp <= 0 || !canHit)
            return;
        canHit = false;
        After(HitPause, resetHit);
        parGreen.Copy(Node.Position + Axis.Up * 0.5f);
        penPart.Copy(Node.Position + Axis.Up * ChunkHeight, Turn.Of(0, 0, partPos));
        Wear();
        checkDestroy();
    }

    void preDecreaseIt()
    {
        if (preDecrease <= 0)
            return;
        preDecrease--;
        Wear();
        After(FieldLevels.PreHitGap, preDecreaseIt);
    }

    void Wear()
    {
        hp--;
        Node.Y -= Drop;
    }

    void checkDestroy()
    {
        if (hp > 0)
            return;
        // Without a tag it drops out of the player's search for "good" nodes.
        Node.Tag = Node.NoTag;
        Node.Angles = new(0, 0, 270);
    }

    void changePartPos() => partPos = Random.Pick(ChunkTilts);

    void resetHit() => canHit = true;
}
