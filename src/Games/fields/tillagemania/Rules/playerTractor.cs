/*
 * Loads the farm from the store, rebuilds its loose hay and bales, and then runs the menus, the
 * money display and the regular saving. Start reads the stored values first, because placing the
 * vehicle, the hay and the tool all depend on them, and ends by starting two repeating jobs, save
 * and checkOrders. The touch methods open a menu when a pad is entered and close it when the pad
 * is left. The haystack and bale counts are changed by the hay objects themselves; here they are
 * loaded and stored.
 */
using Fairground.Games.Fields.CapsuleHarvest;

namespace Fairground.Games.Fields.TillageMania;

/// <summary>The farm: reads it from the store, rebuilds it, and writes it back as the machines change it.</summary>
public sealed partial class playerTractor : Behaviour
{
    /// <summary>The height at which haystacks and bales lie.</summary>
    public const float HayHeight = 0.584f;

    const float SavePeriod = 2;
    const float FirstOrderCheck = 5;
    const float OrderCheckPeriod = 2;
    const float FenceStep = 0.08f;
    const float BillWorth = 2;

    public int level;

    /// <summary>Loose haystacks and bales on the fields.</summary>
    public int haystackCount,
        baleCount;
    public float money;

    /// <summary>Never set: the vehicles move, the farm does not.</summary>
    public bool isMoving;

    public tillagemaniaHarvester harvester;
    public tillagemaniaTractor tractor;
    public minionCamera camTractor,
        camHarvester;
    public Node upgradeMenu,
        sellPoint;
    public Label moneyText;
    public Template haystackPrefab,
        balePrefab;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        haystackCount = Store.Int("haystack");
        baleCount = Store.Int("bale");
        lastVehicle = Store.Int("last vehicle", HarvesterNumber);
        tractorTool = (Tool)Store.Int("tractor tool", (int)Tool.Trailer);
        tutCompleted = (Lesson)Store.Int("tutCompleted");
        LoadOrders();

        // In earlier lessons the stored vehicle is ignored, since the tutorial itself hands the
        // tractor over.
        if (tutCompleted >= Lesson.FillTrailer)
            TakeStoredVehicle();
        RestoreLoose(haystackPrefab, haystackCount);
        RestoreLoose(balePrefab, baleCount);
        setFields();
        // Needs tractorTool from the store. It also brings the visible parts into line with the
        // flags.
        tractor.Fit(tractorTool);
        if (!harvester.isEnabled)
            harvesterBG.Hide();
        SetUpTutorial();
        Every(SavePeriod, SavePeriod, save);
        Every(FirstOrderCheck, OrderCheckPeriod, checkOrders);
    }

    protected override void Frame()
    {
        WatchTutorial();
        ClampProgress();
        moneyText.Text = money.Text();
        World.ScreenshotOnKey();
        if (Keys.WentDown(Key.D))
            setF();
        if (Keys.WentDown(Key.Q))
            Drive(theTractor: harvester.isEnabled);
    }

    protected override void TouchBegan(Node other)
    {
        // Any other node gives null and opens nothing.
        if (MenuOf(other) is { } menu)
        {
            menu.Show();
            orderMenu.Hide();
        }
        if (other.Tag == "dollar")
        {
            money += BillWorth;
            other.Remove();
        }
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other, FenceStep);

    protected override void TouchEnded(Node other)
    {
        if (MenuOf(other) is not { } menu)
            return;
        menu.Hide();
        orderButton.Show();
    }

    Node? MenuOf(Node pad) =>
        pad switch
        {
            { Tag: "upgrade" } => upgradeMenu,
            { Name: "pick circle" } => pickMenu,
            _ => null,
        };

    void RestoreLoose(Template template, int count)
    {
        // The count is not raised here, because the stored number already includes these copies:
        // 12 stored haystacks give 12 copies and the count stays 12.
        for (var i = 0; i < count; i++)
        {
            // All copies start at the field's centre. The haystack's own Start scatters them, and
            // it reads field and spawnedByPlayer, so both have to be set before it runs.
            var hay = template.Copy(field.Position with { Y = HayHeight }).Get<tillagemaniaHaystack>();
            (hay.player, hay.field, hay.spawnedByPlayer) = (this, field, true);
            if (hay.Node.Find<ernteBale>() is { } bale)
                (bale.player, bale.spawnedByPlayer) = (Node, true);
        }
    }

    void save()
    {
        // Runs on a timer, so these values can trail the game by up to 2 seconds.
        Store.SetInt("haystack", haystackCount);
        Store.SetInt("bale", baleCount);
        for (var slot = 0; slot < OrderSlots; slot++)
            Store.SetFloat(SlotKey("orderFilled", slot), Sold(slot));
        foreach (var (stage, type) in CropKinds)
            Store.SetInt(CounterKey(1, stage, type), Counter(1, stage, type));
    }
}
