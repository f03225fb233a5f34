namespace Fairground.Games.Shops.Care;

/// <summary>A door that opens now and then with a timed request, and pays in bills when that is met.</summary>
public sealed class careResident : Behaviour
{
    /// <summary>From this time on, no clock is shown.</summary>
    public const int Untimed = 999;

    const float BillPeriod = 0.15f;

    static readonly Vector3 BillOffset = new(0, 1, -0.5f);
    static readonly (int Bread, int Milk, int Seconds, int Bills)[] Requests =
    [
        (3, 0, 25, 5),
        (4, 0, 30, 7),
        (2, 2, 25, 7),
        (4, 2, 30, 10),
    ];

    public int breadTask,
        milkTask;
    public int level;

    /// <summary>Seconds from the door's closing to the next request.</summary>
    public int interval;
    public int moneyToSpawn;
    public int time;
    public Node doorOpen,
        doorClosed,
        bodyParent,
        panel;
    public Node breadImage,
        milkImage;
    public Template finishPar,
        moneyPrefab;
    public Label timeText,
        breadText,
        milkText;

    bool done = true;

    public bool IsAsking => !done;

    /// <summary>Requests met since the scene opened.</summary>
    public int TimesServed { get; private set; }

    protected override void Start()
    {
        level = Store.Int("level", 1);
        After(interval = Random.Int(3, 8), giveTask);
    }

    protected override void Frame()
    {
        timeText.Text = time is > 0 and < Untimed ? time.Text() : "";
        (breadText.Text, milkText.Text) = (breadTask.Text(), milkTask.Text());
        var isServed = breadTask == 0 && milkTask == 0;
        if (done || (!isServed && time > 0))
            return;
        done = true;
        Cancel(countdown);
        if (isServed)
        {
            TimesServed++;
            spawnMoney();
            finishPar.Copy(Node.Position + Axis.Up * 0.5f);
        }
        else
            Close();
    }

    void giveTask()
    {
        var request = Random.Pick(Requests);
        SetDoor(isOpen: true);
        done = false;
        if (level != 1)
            return;
        (breadTask, time, moneyToSpawn) = (request.Bread, request.Seconds, request.Bills);
        breadImage.Active = breadText.Node.Active = timeText.Node.Active = true;
        // Milk that is left over from an unmet request is still wanted with the next.
        if (request.Milk > 0)
        {
            milkTask = request.Milk;
            milkImage.Active = milkText.Node.Active = true;
        }
        Every(0, 1, countdown);
    }

    void countdown() => time--;

    void spawnMoney()
    {
        if (moneyToSpawn <= 0)
        {
            Close();
            return;
        }
        moneyPrefab.Copy(Node.Position + BillOffset);
        moneyToSpawn--;
        After(BillPeriod, spawnMoney);
    }

    void Close()
    {
        SetDoor(isOpen: false);
        After(interval = Random.Int(4, 10), giveTask);
    }

    void SetDoor(bool isOpen)
    {
        panel.Active = bodyParent.Active = doorOpen.Active = isOpen;
        doorClosed.Active = !isOpen;
    }
}
