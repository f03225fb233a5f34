namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>
/// A gun slot, tagged "trigger": it holds one gun, stores its level, and fires it at most once a cooldown, dipping as
/// it does. While a live gun is seated the slot ignores any other that passes, so a passer-by never stores it as empty.
/// </summary>
public sealed class moneygunpathButton : Behaviour
{
    public const float Dip = 0.1f;

    /// <summary>Which of "b" to "b3" this slot writes, 1 to 3.</summary>
    public int row;
    public bool canFire = true;
    public bool collided;
    public moneygunpathGun? gun;
    public moneygunpathPlayer player;

    /// <summary>True while another gun than this one is seated here.</summary>
    public bool IsHeldAgainst(Node piece) => gun is { IsGone: false } seated && seated.Node != piece;

    /// <summary>Seats a gun that has settled here.</summary>
    public void Take(moneygunpathGun piece)
    {
        gun = piece;
        (canFire, collided) = (true, true);
    }

    public void fire()
    {
        if (gun is not { IsGone: false, canFire: true } || !canFire)
            return;
        canFire = false;
        After(player.cooldown, resetFire);
        gun.fire();
        Node.Y -= Dip;
    }

    public void resetFire()
    {
        canFire = true;
        Node.Y += Dip;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "knife" || IsHeldAgainst(other) || other.Find<moneygunpathGun>() is not { } entering)
            return;
        Record(entering.level);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "knife" || gun?.Node != other)
            return;
        gun.Leave();
        gun = null;
        (canFire, collided) = (false, false);
        Record(0);
    }

    void Record(int level)
    {
        if (row is >= 1 and <= moneygunpathPlayer.Slots)
            player.b[row - 1] = level;
        player.saveButtons();
    }
}
