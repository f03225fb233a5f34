namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>
/// A gun of level 1 to 3, tagged "knife". Seated in a slot it aims at the last bill in its reach and fires when the
/// slot does; dropped on a seated twin it merges into the next level, and it goes back where it cannot stay.
/// </summary>
public sealed class moneygunpathGun : Behaviour
{
    public const int TopLevel = 3;

    /// <summary>The square of a gun's reach.</summary>
    public const float Reach = 12.5f;

    public const float SearchSeconds = 0.5f;
    public const float Spread = 0.07f;

    public bool beingDragged;
    public bool isSitting;
    public bool canFire;
    public int level;

    /// <summary>1 fires one bullet, 2 a pair side by side; any other nothing.</summary>
    public int type;
    public moneygunpathPlayer player;
    public Node? closest;
    public Template smokePar;
    public Template bullet;

    /// <summary>The gun of the next level, which a pair of these merges into; none at the top.</summary>
    public Template? rifle;
    public Template? grenader;
    public Node firepos;
    public Quaternion defRotation;
    public Vector3 startPos;

    protected override void Start()
    {
        defRotation = Node.Rotation;
        startPos = Node.Position;
        player = World.FindTagged("Player")!.Get<moneygunpathPlayer>();
        Every(0, SearchSeconds, checkMoney);
    }

    protected override void Frame()
    {
        if (!Node.Exists(closest))
            closest = null;
        if (beingDragged || !canFire)
            Node.Rotation = defRotation;
        else if (closest != null)
            Node.Rotation = Turn.Facing(Node.Position - closest.Position);
    }

    /// <summary>The last bill in reach becomes the target; with none in reach the old one stays.</summary>
    public void checkMoney()
    {
        foreach (var bill in World.AllTagged("coin"))
            if (Vector3.DistanceSquared(bill.Position, Node.Position) < Reach)
                closest = bill;
    }

    public void fire()
    {
        if (!canFire || !Node.Exists(closest))
            return;
        if (type == 1)
            bullet.Copy(firepos.Position, Node.Rotation);
        else if (type == 2)
            foreach (var side in (ReadOnlySpan<float>)[-Spread, Spread])
                bullet.Copy(firepos.Position + Axis.Right * side, Node.Rotation);
    }

    /// <summary>Back to where it was made, or to the slot it last sat in; a gun held there is let go.</summary>
    public void resetpos()
    {
        Node.Position = startPos;
        beingDragged = false;
        if (player.selectedObj == Node)
            player.selectedObj = null;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger" && other.Find<moneygunpathButton>() is { } button)
            Settle(button);
        else if (other.Tag == "knife" && other.Find<moneygunpathGun>() is { } gun)
            Meet(gun);
    }

    /// <summary>A slot that holds another gun is no seat: a gun dropped there goes back.</summary>
    void Settle(moneygunpathButton button)
    {
        if (button.IsHeldAgainst(Node))
        {
            if (!beingDragged && player.selectedObj != Node)
                resetpos();
            return;
        }
        beingDragged = false;
        Node.Position = new(button.Node.X, moneygunpathPlayer.DropHeight, button.Node.Z);
        Node.SetParent(button.Node);
        startPos = Node.Position;
        (isSitting, canFire) = (true, true);
        button.Take(this);
    }

    /// <summary>Both guns of a contact meet; of a pair the seated one merges them, once.</summary>
    void Meet(moneygunpathGun other)
    {
        if (other.level != level)
        {
            if (!isSitting)
                resetpos();
            return;
        }
        if (!isSitting)
            return;
        if (level >= TopLevel || Next is not { } next)
        {
            other.resetpos();
            return;
        }
        Node.Rotation = next.Node.Rotation;
        if (other.Node.MergeInto(Node, next) is not { } made)
            return;
        smokePar.Copy(made.Position, smokePar.Node.Rotation);
        player.pauseSelect();
    }

    /// <summary>Off its slot: the gun stands alone and no longer fires.</summary>
    public void Leave()
    {
        Node.SetParent(null);
        (canFire, isSitting) = (false, false);
    }

    Template? Next =>
        level switch
        {
            1 => rifle,
            2 => grenader,
            _ => null,
        };
}
