namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>
/// A house of level 1 to 5, tagged "house". Sitting on a pad it sends out soldiers once the commander lets it; a
/// sitting house merges with its twin into the next level, and a house dropped against another level goes back.
/// </summary>
public sealed class mergehousearmyHouse : Behaviour
{
    public const int TopLevel = 5;
    public const float FirstSpawn = 0.5f;
    public const float BumpSeconds = 0.15f;
    public const float SoldierHeight = 0.5f;
    public const float SoldierAhead = 0.2f;
    public const float SoldierSpread = 0.2f;

    /// <summary>Seconds between soldiers for the levels 1 to 3; the higher levels keep their template's.</summary>
    public static readonly float[] Intervals = [0.45f, 0.35f, 0.25f];

    public int level;
    public bool isSitting;
    public float interval;
    public float val;
    public Vector3 startPos;
    public mergehousearmyPlayer? player;

    /// <summary>The houses of levels 2 to 5, which pairs of levels 1 to 4 merge into.</summary>
    public Template[] h = [];
    public Template smokePar;
    public Template soldierPrefab;

    protected override void Start()
    {
        if (level is >= 1 and <= 3)
            interval = Intervals[level - 1];
        player = World.FindTagged("Player")?.Find<mergehousearmyPlayer>();
        // Until it first sits, a house goes back to where it was made.
        startPos = Node.Position;
        Every(FirstSpawn, interval, spawn);
    }

    public void setSpawn()
    {
        Cancel(spawn);
        Every(0, interval, spawn);
    }

    public void spawn()
    {
        if (!isSitting || player is not { houseShallSpawn: true })
            return;
        var at = new Vector3(
            Node.X + Random.Float(-SoldierSpread, SoldierSpread),
            SoldierHeight,
            Node.Z + SoldierAhead
        );
        soldierPrefab.Copy(at).Get<mergehousearmySoldier>().type = mergehousearmySoldier.HouseSoldier;
        bump();
    }

    public void bump()
    {
        Node.Scale += new Vector3(val);
        After(BumpSeconds, decreaseEffect);
    }

    public void decreaseEffect() => Node.Scale -= new Vector3(val);

    /// <summary>
    /// Back to its pad. A house sent back while it is held is let go, and picking pauses as after a merge, or the
    /// next frame would carry it off again, or pick up the house that sent it back.
    /// </summary>
    public void moveStart()
    {
        if (player == null || player.IsGone)
            return;
        Node.Position = startPos;
        if (player.selectedObj != Node)
            return;
        player.selectedObj = null;
        player.pauseSelect();
    }

    protected override void TouchBegan(Node other)
    {
        if (Node.IsGone)
            return;
        if (other.Tag == "ground")
        {
            Node.Position = new(other.X, Node.Y, other.Z);
            startPos = Node.Position;
            isSitting = true;
        }
        else if (other.Tag == "house" && other.Find<mergehousearmyHouse>() is { IsGone: false } house)
            Meet(house);
    }

    void Meet(mergehousearmyHouse other)
    {
        if (other.level != level)
        {
            if (!isSitting)
                moveStart();
            return;
        }
        if (!isSitting)
            return;
        if (level >= TopLevel || level > h.Length)
            other.moveStart();
        else if (other.Node.MergeInto(Node, h[level - 1], ArmyHouseModels.ColourOf(level + 1)) is { } made)
            smokePar.Copy(made.Position);
        player?.pauseSelect();
    }
}
