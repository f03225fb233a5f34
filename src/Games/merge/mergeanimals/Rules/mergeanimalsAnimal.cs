namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// A farm animal of level 1 to 4, tagged "knife". A tap makes it put out its goods; it settles on a free pad, merges
/// with a resting twin into the next animal, and goes back to its last pad when it is dropped where it cannot stay.
/// </summary>
public sealed class mergeanimalsAnimal : Behaviour
{
    public const float GoodsHeight = 0.51f;

    /// <summary>Where the second good of a top animal stands, beside the first.</summary>
    public const float PairStep = 0.25f;

    public int level;
    public bool sitting;
    public mergeanimalsPlayer player;
    public Template egg;
    public Template milk;
    public Template pork;

    /// <summary>The good put out last; a top animal puts out a pair of the one it was given.</summary>
    public Template? good;
    public Template smokePar;

    /// <summary>The animal of the next level, which a pair of these merges into; none at the top level.</summary>
    public Template? next;
    public Vector3 startPos;

    protected override void Start()
    {
        player = World.FindTagged("Player")!.Get<mergeanimalsPlayer>();
        startPos = Node.Position;
    }

    public void spawn()
    {
        good = level switch
        {
            1 => egg,
            2 => milk,
            3 => pork,
            _ => good,
        };
        if (good == null)
            return;
        if (level == 4)
            good.Copy(new(Node.X - PairStep, GoodsHeight, Node.Z));
        good.Copy(new(Node.X, GoodsHeight, Node.Z));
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
            Settle(other.Get<mergeanimalsButton>());
        if (other.Tag == "knife")
            Meet(other.Get<mergeanimalsAnimal>());
        if (other.Tag is "bluff" or "wc" && !sitting)
            moveStart();
    }

    /// <summary>A pad that already holds another animal is no seat: an animal dropped there goes back.</summary>
    void Settle(mergeanimalsButton pad)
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

    /// <summary>Both animals of a contact meet; of a resting pair the first to act merges them, once.</summary>
    void Meet(mergeanimalsAnimal other)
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
        if (other.Node.MergeInto(Node, next, FarmModels.ColourOf(level + 1)) == null)
            return;
        smokePar.Copy(Node.Position);
        player.pauseSelect();
    }
}
