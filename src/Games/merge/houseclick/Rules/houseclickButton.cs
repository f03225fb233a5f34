namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// A pad, tagged "ground": it holds one house, stores its level and dips when tapped. While a live house is seated
/// the pad ignores any other that passes over it, so a passer-by can never store the pad as empty.
/// </summary>
public sealed class houseclickButton : Behaviour
{
    public const float Dip = 0.15f;
    public const float DipSeconds = 0.05f;

    /// <summary>Which of "b" to "b6" this pad writes, 1 to 6.</summary>
    public int row;
    public bool collided;
    public Node? curHouse;
    public houseclickPlayer player;
    public Colour matInactive;
    public Colour matActive;

    /// <summary>The mesh that shows whether the pad is taken.</summary>
    public Renderer mesh;

    /// <summary>True while another house than this one is seated here.</summary>
    public bool IsHeldAgainst(Node house) => Node.Exists(curHouse) && curHouse != house;

    public void beClicked()
    {
        Node.Y -= Dip;
        After(DipSeconds, resetPos);
        if (Node.Exists(curHouse))
            curHouse.Get<houseclickHouse>().spawn();
    }

    public void resetPos() => Node.Y += Dip;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "knife" || IsHeldAgainst(other))
            return;
        mesh.SetMaterial(matActive);
        collided = true;
        other.SetParent(Node);
        curHouse = other;
        Record(other.Get<houseclickHouse>().level);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "knife" || other != curHouse)
            return;
        mesh.SetMaterial(matInactive);
        collided = false;
        other.SetParent(null);
        curHouse = null;
        Record(0);
    }

    void Record(int level)
    {
        if (row is >= 1 and <= houseclickPlayer.Pads)
            player.b[row - 1] = level;
        player.saveButtons();
    }
}
