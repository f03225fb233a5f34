namespace Fairground.Games.Merge.StoveMerge;

/// <summary>The stove's keys: pans onto the stove and off it, confetti, cookers swapped, and every pan cooking.</summary>
public sealed class stovemergePlayer : Behaviour
{
    public const float Pace = 1.2f;
    public const float QuickInterval = 0.3f;

    /// <summary>The stove, the cooker that comes first and the one that replaces it.</summary>
    public Node c;
    public Node c2;
    public Node cExtra;
    public stovemergePan p;
    public stovemergePan p2;
    public Template smokePar;
    public Template confettiPar;

    protected override void Start() => World.TimeScale = Pace;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            OntoStove(p);
        if (Keys.WentDown(Key.S))
            confettiPar.Copy(p.Node.Position);
        if (Keys.WentDown(Key.D))
            p.Node.Hide();
        if (Keys.WentDown(Key.F))
        {
            c2.Show();
            smokePar.Copy(c2.Position);
        }
        if (Keys.WentDown(Key.G))
        {
            c2.Hide();
            cExtra.Show();
            smokePar.Copy(c.Position);
        }
        if (Keys.WentDown(Key.H))
        {
            p2.setType();
            OntoStove(p2);
        }
        if (Keys.WentDown(Key.J))
            confettiPar.Copy(p2.Node.Position);
        if (Keys.WentDown(Key.K))
            p2.Node.Hide();
        if (Keys.WentDown(Key.Space))
            foreach (var pan in World.All<stovemergePan>())
                pan.startCook();
        World.ScreenshotOnKey();
    }

    /// <summary>Over the stove at the pan's own height, and cooking.</summary>
    void OntoStove(stovemergePan pan)
    {
        pan.Node.Position = new(c.X, pan.Node.Y, c.Z);
        pan.startCook();
    }
}
