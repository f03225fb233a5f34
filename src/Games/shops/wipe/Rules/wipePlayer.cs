/*
 * Moves the player by the joystick and holds the load, money and level that the sponges, gauges
 * and menu share. Start resets the run and sets up a repeating check; wipeSponge then adds to dirt
 * and money as it touches specks, and the basin empties the load. checkSpongeColor paints the
 * sponge, saves the money and looks for the win, which stops time and shows the panel whose button
 * calls next.
 */
namespace Fairground.Games.Shops.Wipe;

/// <summary>Steers the sponge, keeps its load, and wins once hardly any dirt is left.</summary>
public sealed partial class wipePlayer : Behaviour
{
    /// <summary>So many pieces may be left for a win.</summary>
    public const int Overlooked = 9;

    const int OpeningMoney = 50000;
    const float CheckPeriod = 0.5f;
    const float MessageSeconds = 2;

    static readonly string[] AfterLevel = ["wipe3", "wipe4", "wipe"];

    /// <summary>The sponge of each level.</summary>
    public Node[] sponge;
    public Node winPar,
        winButton,
        upgradeMenu,
        curSponge;

    /// <summary>Pieces wiped since the last wash.</summary>
    public int dirt;
    public int maxDirt;
    public int level;
    public int money;
    public float moveSpeed = 6;

    /// <summary>The sponge's looks: clean, half full and full.</summary>
    public Colour[] spMat;
    public Label spongeInfoText,
        moneyText;
    public bool done;
    public Joystick joystick;

    Vector3 desiredPos;

    public bool HasRoom => dirt < maxDirt;

    protected override void Start()
    {
        // A win sets the time scale to 0, so each level has to start time again.
        World.TimeScale = 1;
        disableSpongeText();
        Store.SetInt("sponge", spongeLevel = 1);
        Store.SetInt("money", money = OpeningMoney);
        level = Store.Int("level", 1);
        maxDirt = Store.Int("dirt", 3000);
        Every(1, CheckPeriod, checkSpongeColor);
        ShowSponge();
    }

    protected override void Step()
    {
        desiredPos = joystick.Move(moveSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        if (!HasRoom)
            spongeInfoText.Text = "Sponge is too Dirty! Wash It";
        moneyText.Text = money.Text();
        ShowUpgrades();
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wash" && dirt > 0)
        {
            dirt = 0;
            spongeInfoText.Text = "Sponge has been washed!";
            After(MessageSeconds, disableSpongeText);
        }
        else if (other.Tag == "upgrade")
            upgradeMenu.Show();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "upgrade")
            close();
    }

    public void close() => upgradeMenu.Hide();

    /// <summary>
    /// The field still holds the level just won, as a win raises only the stored number.
    /// </summary>
    public void next() => World.Load(AfterLevel.ForLevelOrAny(level, Random));

    void disableSpongeText() => spongeInfoText.Text = "";

    void checkSpongeColor()
    {
        // Whole-number division picks the look: with room for 3000, a load of 1499 gives 0, 1500
        // gives 1 and 3000 gives 2.
        if (Capacities.RungOf(maxDirt) != null)
            curSponge.Get<Renderer>().SetMaterial(spMat[Math.Min(2 * dirt / maxDirt, spMat.Length - 1)]);
        var dirts = World.AllTagged("dirt");
        // Specks tag themselves in their Start; a check before that would find none and win at
        // once. The flag keeps a win from counting twice.
        if (!done && dirts.Count <= Overlooked)
        {
            done = true;
            World.TimeScale = 0;
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
        Store.SetInt("money", money);
    }
}
