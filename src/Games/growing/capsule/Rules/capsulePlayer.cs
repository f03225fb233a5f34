/*
 * Runs the machine from saved values to the win. Step moves it by the joystick, Frame refreshes
 * the texts and checks the target, and the touch handlers choose an action by the other node's
 * tag. Capsules raise two counters: collected, which drains as output capsules appear, and
 * totalCollected, which waits for a sale. A sale moves totalCollected into totalFilled, and that
 * alone decides the win.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>The cutting machine: it mows stalks, takes their capsules in and sells them toward the level's target.</summary>
public sealed partial class capsulePlayer : Behaviour
{
    const int PlayCapacity = 100000;
    const float FirstKnifeSpeed = 200;
    const int LateTarget = 5000;
    const float SavePeriod = 1;
    const float NextLevelDelay = 3.5f;

    static readonly int[] Targets = [500, 1000, 3000];

    public bool done;
    public int capacity;

    /// <summary>The load that has not yet come out as output capsules.</summary>
    public int collected;

    /// <summary>All that was taken in since the last sale.</summary>
    public int totalCollected;

    /// <summary>All that was sold on this visit; the level is won when it reaches <see cref="needed"/>.</summary>
    public int totalFilled;
    public int needed;
    public int money;
    public int level;

    public Node fullText,
        upgradeMenu,
        winButton,
        winPar;
    public Label moneyText,
        needText;
    public Joystick joystick;

    Vector3 desiredPos;

    public bool HasRoom => collected < capacity;

    /// <summary>
    /// The stored total is zeroed before it is read back, so progress toward the target starts
    /// afresh on each visit, while money, level and upgrades carry over.
    /// </summary>
    protected override void Wake()
    {
        Store.SetInt("totalFilled", 0);
        growSpeed = Store.Float("growSpeed", 0.4f);
        knifeSpeed = Store.Float("knifeSpeed", 50);
        movespeed = Store.Float("movespeed", 2.75f);
        capacity = Store.Int("capacity", 50);
        money = Store.Int("money");
        level = Store.Int("level", 1);
        totalFilled = Store.Int("totalFilled");
        Every(SavePeriod, SavePeriod, save);
        Every(0, OutputPeriod, spawnCapsule);
    }

    /// <summary>
    /// Replaces the capacity and knife speed read from the store, whatever they were.
    /// </summary>
    protected override void Start()
    {
        capacity = PlayCapacity;
        knifeSpeed = FirstKnifeSpeed;
        // Levels 1, 2 and 3 need 500, 1000 and 3000; any other level needs 5000.
        needed = level >= 1 && level <= Targets.Length ? Targets[level - 1] : LateTarget;
    }

    protected override void Step()
    {
        desiredPos = joystick.Move(movespeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        fullText.Active = !HasRoom;
        moneyText.Text = money.Text();
        needText.Text = $"Collected: {totalFilled}/{needed}";
        // A capsule adds its whole size at once and may overshoot the limit, so the load is
        // trimmed here.
        collected = Math.Min(collected, capacity);
        // Win sets done, which keeps later frames from winning again.
        if (totalFilled >= needed && !done)
            Win();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "wc":
                Cut(other.Parent!.Get<capsuleGrower>());
                break;
            case "bluff":
                KnockLoose(other);
                break;
            case "sell":
                Sell();
                break;
            case "upgrade":
                upgradeMenu.Show();
                break;
        }
    }

    protected override void TouchStays(Node other)
    {
        Node.BackOffFence(other);
        // Repeated during the stay, so a purchase shows its new level and price.
        if (other.Tag == "upgrade")
            ShowUpgrades();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "upgrade")
            close();
    }

    public void close() => upgradeMenu.Hide();

    void Win()
    {
        done = true;
        winButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
        Store.SetInt("totalFilled", 0);
        After(NextLevelDelay, goNext);
    }

    /// <summary>
    /// The level field still holds the level just won, as Win raises only the stored one: winning
    /// level 1 loads the second scene, and any other the third.
    /// </summary>
    void goNext() => World.Load(level == 1 ? "capsul cut2" : "capsul cut3");

    void save()
    {
        Store.SetInt("money", money);
        Store.SetInt("totalFilled", totalFilled);
    }
}
