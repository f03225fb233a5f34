namespace Fairground.Games.Toys.Clam;

/// <summary>
/// The golden pearl and the chest: "f" brings the pearl out, "g" flies it into the chest, and "h" swaps the chest
/// and the pearl for the chest filled.
/// </summary>
public sealed class clamPlayer : Behaviour
{
    const float FlySpeed = 4;

    public bool shallFly;

    /// <summary>The empty chest.</summary>
    public Node c;

    /// <summary>The golden pearl, hidden at the start.</summary>
    public Node cb;

    /// <summary>The chest filled, hidden at the start.</summary>
    public Node c2;
    public Template smokePar;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.F))
            cb.ShowWithPuff(smokePar);
        if (Keys.WentDown(Key.G))
            shallFly = true;
        if (Keys.WentDown(Key.H))
        {
            shallFly = false;
            c.Hide();
            cb.Hide();
            c2.ShowWithPuff(smokePar);
        }
        if (shallFly)
            cb.MoveToward(c.Position, FlySpeed * FrameTime);
    }
}
