namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// A house of level 1 to 4, tagged "knife". It settles on a free pad, merges with a resting twin into the next level,
/// and goes back to its last pad when it is dropped where it cannot stay.
/// </summary>
public sealed class houseclickHouse : Behaviour
{
    /// <summary>Where a tap's soldiers appear, about the house, by level.</summary>
    static readonly Vector2[] SoldierSpots = [new(-0.25f, 0), new(0.25f, 0), new(-0.25f, -0.25f), new(0.25f, -0.25f)];

    public const float SoldierHeight = 0.51f;

    public int level;
    public bool sitting;
    public houseclickPlayer player;
    public Template soldier;
    public Template smokePar;

    /// <summary>The house of the next level, which a pair of these merges into; none at the top level.</summary>
    public Template? next;
    public Vector3 startPos;

    protected override void Start()
    {
        player = World.FindTagged("Player")!.Get<houseclickPlayer>();
        startPos = Node.Position;
    }

    public void spawn()
    {
        if (level is < 1 or > 4)
            return;
        for (var i = 0; i < level; i++)
            soldier.Copy(new(Node.X + SoldierSpots[i].X, SoldierHeight, Node.Z + SoldierSpots[i].Y));
    }

    public void moveStart()
    {
        Node.Position = startPos;
        player.selectedObj = null;
        player.pauseSelect();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "ground")
            Settle(other.Get<houseclickButton>());
        if (other.Tag == "knife")
            Meet(other.Get<houseclickHouse>());
        if (other.Tag is "bluff" or "wc" && !sitting)
            moveStart();
    }

    /// <summary>A pad that already holds another house is no seat: a house dropped there goes back.</summary>
    void Settle(houseclickButton pad)
    {
        if (pad.IsHeldAgainst(Node))
        {
            if (!sitting && player.selectedObj != Node)
                moveStart();
            return;
        }
        Node.Seat(pad.Node, Node.Y - pad.Node.Y);
        startPos = Node.Position;
        sitting = true;
    }

    /// <summary>Both houses of a contact meet; of a resting pair the first to act merges them, once.</summary>
    void Meet(houseclickHouse other)
    {
        if (other.level != level)
        {
            if (!sitting)
                moveStart();
            return;
        }
        if (!sitting)
            return;
        if (level == 4 || next == null)
        {
            other.moveStart();
            return;
        }
        if (other.Node.MergeInto(Node, next, HouseModels.ColourOf(level + 1)) == null)
            return;
        smokePar.Copy(Node.Position);
        player.pauseSelect();
    }
}
