namespace Fairground.Games.Toys.MassProduction;

/// <summary>
/// The factory's controller: "s" starts a stroke of the stamper and stamps a product half a second later, "c" switches
/// the product to milk, "h" runs the factory faster, and "j", "k" and "l" lift and lower the guards with an income label.
/// </summary>
public sealed class massproductionPlayer : Behaviour
{
    const float StampDelay = 0.5f;
    const float FastScale = 1.5f;

    /// <summary>Where the income labels appear.</summary>
    public static readonly Vector3 IncomeAt = new(-4.3f, -1.43f, -3.5f);

    public massproductionStamper stamper;
    public Template smoke;
    public Template goodToSpawn;
    public Template bottle;
    public Template milk;
    public Node cover;
    public Node cover2;
    public Node spawnPoint;
    public Template incomeText;
    public Label curText;

    protected override void Start() => goodToSpawn = bottle;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.S))
        {
            After(StampDelay, spawn);
            stamper.stroke();
        }
        if (Keys.WentDown(Key.C))
            goodToSpawn = milk;
        if (Keys.WentDown(Key.H))
            World.TimeScale = FastScale;
        if (Keys.WentDown(Key.J))
            Income("+$200");
        if (Keys.WentDown(Key.K))
        {
            cover.Show();
            cover2.Show();
        }
        if (Keys.WentDown(Key.L))
            Income("+$800");
    }

    public void spawn()
    {
        goodToSpawn.Copy(spawnPoint.Position);
        smoke.Copy(spawnPoint.Position);
    }

    void Income(string text)
    {
        cover.Hide();
        cover2.Hide();
        curText = incomeText.Copy(IncomeAt).Get<Label>();
        curText.Text = text;
    }
}
