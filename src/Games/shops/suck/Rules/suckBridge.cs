namespace Fairground.Games.Shops.Suck;

/// <summary>A pad that takes cubes of one colour until its bridge is paid for.</summary>
public sealed class suckBridge : Behaviour
{
    public const int UsualCost = 80;

    const float CheckPeriod = 0.6f;
    const float LingerSeconds = 3;

    static readonly string[] CostKeys = ["bridgeCost", "bridgeCost2"];

    public Label costText;
    public int cost;
    public int color;

    /// <summary>0 and 1 keep the cost in the store; any other bridge costs what its scene says.</summary>
    public int type;
    public Image objIcon;

    /// <summary>The icon of each colour.</summary>
    public Sprite[] sprites;
    public Node finishedBridge;
    public Template par;
    public suckPlayer player;

    /// <summary>What bars the way until then.</summary>
    public Node[] colliders;
    public bool done;

    string? CostKey => CostKeys.ElementAtOrDefault(type);

    protected override void Start()
    {
        if (CostKey != null)
            cost = Store.Int(CostKey, UsualCost);
        Every(0, CheckPeriod, check);
        if (Hues.IsHue(color))
            objIcon.Sprite = sprites[color];
    }

    protected override void Frame() => costText.Text = cost.Text();

    /// <summary>Accepts one cube, if it is of use.</summary>
    public bool Take(int hue)
    {
        if (hue != color || cost < 1)
            return false;
        cost--;
        return true;
    }

    void check()
    {
        if (CostKey != null)
            Store.SetInt(CostKey, cost);
        if (cost > 0 || done)
            return;
        done = true;
        par.Copy(Node.Position + new Vector3(0, 0.2f, 0));
        finishedBridge.Show();
        foreach (var barrier in colliders)
            barrier.Remove();
        player.curBridge = null;
        Node.Hide();
        Node.RemoveAfter(LingerSeconds);
    }
}
