namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// A pad of the farm, tagged "ground": it holds one animal, stores its level and dips when tapped. While a live
/// animal is seated it ignores any other that passes over it.
/// </summary>
public sealed class mergeanimalsButton : Behaviour
{
    /// <summary>Which of "b" to "b6" this pad writes, 1 to 6.</summary>
    public int row;
    public bool collided;
    public Node? curAnimal;
    public mergeanimalsPlayer player;
    public Colour matInactive;
    public Colour matActive;

    /// <summary>The mesh that shows whether the pad is taken.</summary>
    public Renderer mesh;

    /// <summary>True while another animal than this one is seated here.</summary>
    public bool IsHeldAgainst(Node animal) => Node.Exists(curAnimal) && curAnimal != animal;

    public void beClicked()
    {
        Node.Y -= HouseClick.houseclickButton.Dip;
        After(HouseClick.houseclickButton.DipSeconds, resetPos);
        if (Node.Exists(curAnimal))
            curAnimal.Get<mergeanimalsAnimal>().spawn();
    }

    public void resetPos() => Node.Y += HouseClick.houseclickButton.Dip;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "knife" || IsHeldAgainst(other))
            return;
        mesh.SetMaterial(matActive);
        (collided, curAnimal) = (true, other);
        other.SetParent(Node);
        Record(other.Get<mergeanimalsAnimal>().level);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "knife" || other != curAnimal)
            return;
        mesh.SetMaterial(matInactive);
        (collided, curAnimal) = (false, null);
        other.SetParent(null);
        Record(0);
    }

    void Record(int level)
    {
        if (row is >= 1 and <= mergeanimalsPlayer.Pads)
            player.b[row - 1] = level;
        player.saveButtons();
    }
}
