namespace Fairground.Games.Merge.MergeGuns;

/// <summary>
/// A gun of type 1 to 3, tagged "knife": it stands on a piece of the firing line, merges with a resting twin into the
/// next gun, and on the march rolls ahead firing until it runs into a block or the berm ("wc").
/// </summary>
public sealed class mergegunsGun : Behaviour
{
    public const float MarchSpeed = 2;

    public int type;

    /// <summary>Seconds between two shots.</summary>
    public float interval;
    public bool began;
    public bool done;
    public bool sitting;
    public mergegunsPlayer player;
    public Template smokePar;
    public Template destroyPar;

    /// <summary>The gun that a pair of this type merges into; none for the top type, whose pair merges into nothing.</summary>
    public Template? next;
    public Template bullet;
    public Node firePos;

    /// <summary>What is seen of the gun; a fallen gun hides it and stays where it fell.</summary>
    public Node mesh;
    public Vector3 startPos;

    protected override void Start()
    {
        player = World.FindTagged("Player")!.Get<mergegunsPlayer>();
        startPos = Node.Position;
    }

    protected override void Frame()
    {
        if (began)
            Node.MoveLocally(Axis.Forward * MarchSpeed * FrameTime);
    }

    public void begin()
    {
        began = true;
        fire();
    }

    public void fire()
    {
        if (done)
            return;
        bullet.Copy(firePos.Position);
        World.MuzzleFlash(firePos.Position, 0.5f);
        After(interval, fire);
    }

    public void moveStart()
    {
        Node.Position = startPos;
        player.selectedObj = null;
        player.pauseSelect();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc" && began)
            Fall();
        if (other.Tag == "knife")
            Meet(other.Get<mergegunsGun>());
        if (other.Tag == "ground" && !began)
            Settle(other.Get<mergegunsGroundpiece>());
        if (other.Tag == "bluff" && !began && !sitting)
            moveStart();
    }

    void Fall()
    {
        (done, began) = (true, false);
        mesh.Hide();
        destroyPar.Copy(Node.Position);
    }

    /// <summary>Both guns of a contact meet; of a resting pair the first to act merges them, once.</summary>
    void Meet(mergegunsGun other)
    {
        if (other.type != type)
        {
            if (!sitting)
                moveStart();
            return;
        }
        if (!sitting || other.IsGone || IsGone)
            return;
        var at = Node.Position;
        foreach (var piece in player.groundpieces)
            piece.release(Node, other.Node);
        if (next != null)
            other.Node.MergeInto(Node, next, GunModels.ColourOf(type + 1));
        else
        {
            // The top type has nothing to become: the pair goes up in smoke, and leaves its piece free.
            other.Node.Remove();
            Node.Remove();
        }
        smokePar.Copy(at);
    }

    /// <summary>A piece that already holds another gun is no seat: a gun dropped there goes back.</summary>
    void Settle(mergegunsGroundpiece piece)
    {
        if (piece.IsHeldAgainst(Node))
        {
            if (!sitting && player.selectedObj != Node)
                moveStart();
            return;
        }
        Node.Position = piece.Node.Position with { Y = mergegunsPlayer.DropHeight };
        startPos = Node.Position;
        sitting = true;
    }
}
