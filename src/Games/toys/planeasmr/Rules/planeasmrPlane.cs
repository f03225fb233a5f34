namespace Fairground.Games.Toys.PlaneAsmr;

/// <summary>
/// A plane on its laps: each pylon that it reaches names the next one as its target, and each pass through the
/// checkpoint shows what it earned there. What flies it is apart from these rules.
/// </summary>
public sealed class planeasmrPlane : Behaviour
{
    /// <summary>How long after a pylon the plane heeds no other, so that one pass counts once.</summary>
    const float Settle = 0.25f;

    public bool canCollide;
    public int targetIndex;
    public int lastTargetIndex;
    public float speed;
    public float turnRate;
    public float income;
    public Node target;
    public Node[] ts;
    public Template incomeText;

    protected override void Start() => lastTargetIndex = ts.Length;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff" && canCollide)
        {
            canCollide = false;
            After(Settle, setCollide);
            targetIndex++;
            if (targetIndex >= ts.Length)
                targetIndex = 0;
            target = ts[targetIndex];
        }
        if (other.Name == "checkpoint")
            incomeText.Copy(other.Position).Get<Label>().Text = "+$" + income.Text();
    }

    public void setCollide() => canCollide = true;
}
