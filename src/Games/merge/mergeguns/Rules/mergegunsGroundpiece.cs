namespace Fairground.Games.Merge.MergeGuns;

/// <summary>
/// A piece of the firing line, tagged "ground", on which one gun stands. While a live gun stands on it, another that
/// passes over it neither takes it nor clears it.
/// </summary>
public sealed class mergegunsGroundpiece : Behaviour
{
    public bool collided;

    /// <summary>The gun standing here, or none.</summary>
    public Node? curGun;

    public bool IsHeldAgainst(Node gun) => Node.Exists(curGun) && curGun != gun;

    /// <summary>Frees the piece of a gun that is going, which being removed tells no one.</summary>
    public void release(params Node[] going)
    {
        if (curGun == null || Array.IndexOf(going, curGun) < 0)
            return;
        (collided, curGun) = (false, null);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "knife" || IsHeldAgainst(other))
            return;
        (collided, curGun) = (true, other);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "knife" || other != curGun)
            return;
        (collided, curGun) = (false, null);
    }
}
