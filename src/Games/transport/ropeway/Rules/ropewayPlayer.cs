/*
 * Holds one map's state and hands it on through the store. Start reads the store, fits the ladder
 * values to their rungs, and only then switches on carts and writes labels from them. Frame
 * refreshes the money, buttons and keys, while money is saved on a timer and at each purchase.
 * Buying the next map resets the store at once and loads the scene after a delay.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>Runs one map: its money, the tap and gift boosts, and the way on to the next map.</summary>
public sealed partial class ropewayPlayer : Behaviour
{
    public const string FirstMap = "ropeway";
    public const string Winter = "ropeway winter";
    public const string Airport = "ropeway airport";
    public const string City = "ropeway city";
    public const string Cliff = "ropeway cliff";
    public const string Factory = "ropeway factory";
    public const float FirstSpeed = 1.5f;

    const float Pace = 1.25f;
    const int NextMapPrice = 500;
    const float PocketMoney = 15;

    public int capacity;
    public int factoryCap;
    public int income;
    public int vipProbability;
    public int level;

    /// <summary>How many ladders stand at their top.</summary>
    public int nextlevel;
    public float speed;
    public float totalSpeed;
    public float money;
    public float nextLevelMoney;
    public Button nextlevelButton;
    public Node finishPar;
    public Node curseObj;
    public Label moneyText;
    public Label nextlevelInfoText;
    public Label nextlevelPriceText;

    /// <summary>From buying the next map until it loads. Nothing is sold then, as the store is already reset.</summary>
    bool isLeaving;

    bool CanBuyNext => !isLeaving && money >= nextLevelMoney && nextlevel >= LaddersToTop(level == 1);

    /// <summary>
    /// On the first map any three of the four ladders are enough; later maps need them all.
    /// </summary>
    public static int LaddersToTop(bool isFirstMap) => isFirstMap ? 3 : 4;

    protected override void Start()
    {
        World.TimeScale = Pace;
        level = Store.Int("level", 1);
        // Other games store these too. Off its ladder a value could never be topped, and the map never left.
        capacity = (int)CapacityLadder.AtOrBelow(Store.Int("capacity", 1));
        income = (int)IncomeLadder.AtOrBelow(Store.Int("income", 1));
        vipProbability = (int)VipLadder.AtOrBelow(Store.Int("vip"));
        speed = SpeedLadder.AtOrBelow(Store.Float("speed", FirstSpeed));
        money = Store.Float("money", 20);
        Every(1, 1, save);
        // Both calls read the values restored above. RestoreLadders also counts afresh the ladders
        // already at their top, as nextlevel is not stored.
        RestoreCarts();
        RestoreLadders();
        (nextlevelPriceText.Text, nextLevelMoney) = ($"${NextMapPrice}", NextMapPrice);
    }

    protected override void Frame()
    {
        RecordingKeys();
        moneyText.Text = money.ToTenth().Text();
        if (nextlevel >= LaddersToTop(World.SceneName == FirstMap))
            nextlevelInfoText.Text = "";
        EnableLadderButtons();
        nextlevelButton.Interactable = CanBuyNext;
    }

    public void buyNext()
    {
        if (!CanBuyNext)
            return;
        isLeaving = true;
        money -= nextLevelMoney;
        nextlevelButton.Interactable = false;
        // The repeating save would otherwise write the old map's money over the pocket money
        // stored below.
        Cancel(save);
        // Only the store moves on; the level field keeps this map's number, which goNext reads
        // later.
        Store.SetInt("level", level + 1);
        Store.SetInt("vip", 0);
        Store.SetInt("capacity", 1);
        Store.SetFloat("speed", FirstSpeed);
        Store.SetFloat("money", PocketMoney);
        Store.SetInt("income", 1);
        finishPar.Show();
        moneyText.Node.Hide();
        After(3, goNext);
    }

    /// <summary>
    /// Chooses by the number of the map being left: 1 leads to Winter, 2 to Airport, 3 to City, 4
    /// to Cliff, 5 to Winter again, and 9 and above to Winter.
    /// </summary>
    void goNext() =>
        World.Load(
            level switch
            {
                2 or 6 => Airport,
                3 or 7 => City,
                4 or 8 => Cliff,
                _ => Winter,
            }
        );

    void save() => Store.SetFloat("money", money);

    void RecordingKeys()
    {
        // Raises capacity outside its ladder, with no price, stored value or new label. Past
        // MostCapacity the number still grows, but setRopeways returns without touching a cart.
        if (Keys.WentDown(Key.A))
        {
            capacity++;
            setRopeways();
        }
        if (Keys.WentDown(Key.S))
            speed++;
        if (Keys.WentDown(Key.Space))
            curseObj.Active = !curseObj.Active;
        World.ScreenshotOnKey();
        if (Keys.WentDown(Key.C))
            factoryCap++;
    }
}
