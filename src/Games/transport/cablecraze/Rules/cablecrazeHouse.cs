namespace Fairground.Games.Transport.CableCraze;

/// <summary>A house that brings customers. Set down, it snaps to a free plot, merges with its twin, or goes back.</summary>
public sealed class cablecrazeHouse : Behaviour
{
    const float BumpSeconds = 0.15f;

    /// <summary>By level: the customers that a house brings, and those that the merge of two takes away.</summary>
    static readonly int[] Shares = [1, 3, 6, 10, 15];
    static readonly int[] MergeLosses = [2, 4, 8, 14];

    public bool isSitting;

    /// <summary>How much a bump swells the house.</summary>
    public float val;

    public int level;

    /// <summary>A house of each level.</summary>
    public Template[] h;

    public Template smokePar;
    public cablecrazePlayer? player;

    Vector3 startPos;

    protected override void Start()
    {
        player = World.FindTagged("Player")?.Find<cablecrazePlayer>();
        player?.customerCount[0] += Shares.ElementAtOrDefault(level - 1);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "ground" when other.Get<cablecrazeHouseplace>().Resident == this:
                Sit(other);
                break;
            case "house":
                Meet(other.Get<cablecrazeHouse>());
                break;
            case Node.NoTag when !isSitting:
                moveStart();
                Log("house called 3");
                break;
        }
    }

    public void moveStart()
    {
        if (player is not { IsGone: false })
            return;
        Node.Position = startPos;
        player.selectedObj = null;
        player.pauseSelect();
        Log("house called 4");
    }

    public void bump()
    {
        Node.Scale += new Vector3(val);
        After(BumpSeconds, decreaseEffect);
    }

    void decreaseEffect() => Node.Scale -= new Vector3(val);

    void Sit(Node plot)
    {
        Node.Position = startPos = plot.Position with { Y = Node.Y };
        isSitting = true;
        player?.pauseSelect();
        Log("house called");
    }

    /// <summary>Of twins, the one that was dropped on acts. Two that both sit are only neighbours.</summary>
    void Meet(cablecrazeHouse other)
    {
        if (other.level != level && !isSitting)
            moveStart();
        if (other.level != level || !isSitting || other.isSitting)
            return;
        if (level == h.Length)
            other.moveStart();
        else
        {
            h[level].Copy(Node.Position);
            smokePar.Copy(Node.Position);
            player?.customerCount[0] -= MergeLosses[level - 1];
            other.Node.Remove();
            Node.Remove();
        }
        player?.pauseSelect();
        Log("house called 2");
    }
}
