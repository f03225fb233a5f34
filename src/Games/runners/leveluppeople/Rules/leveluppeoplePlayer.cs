namespace Fairground.Games.Runners.LevelUpPeople;

/// <summary>
/// Runs a crowd down the avenue from the moment the scene opens. Each marker it touches brings three people, one after
/// another, each with a short pop; "s" gives up, which shows the fail text and freezes time.
/// </summary>
public sealed class leveluppeoplePlayer : Behaviour
{
    public const float XMin = -2;
    public const float XMax = 2;
    public const int PerMarker = 3;
    public const float PopBack = 0.225f;
    public const float NextOne = 0.25f;

    const float SteeringGain = 10;

    /// <summary>Stops steering and the run; nothing sets it.</summary>
    public bool done;

    /// <summary>People added so far.</summary>
    public int count;

    /// <summary>People still to add in the running batch.</summary>
    public int addCount;

    public float speed;
    public float xVal;
    public float yVal;
    public float zVal;
    public Node failText;

    /// <summary>The crowd in the order it joins, hidden at the start.</summary>
    public Node[] people;

    public Joystick joystick;

    Vector3 desiredPos;

    Vector3 Pop => new(xVal, yVal, zVal);

    protected override void Start()
    {
        count = 0;
        (xVal, yVal, zVal) = (people[0].Scale.X / 3, people[0].Scale.Y / 3, people[0].Scale.Z / 3);
    }

    protected override void Step()
    {
        if (!done)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(XMin, XMax);
        if (!done)
            Node.RunAhead(speed);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.S))
        {
            failText.Show();
            World.TimeScale = 0;
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "point")
            return;
        other.Hide();
        addCount = PerMarker;
        addPeople();
    }

    /// <summary>Shows the next person with a pop, and calls itself again until the batch is in. A full crowd ends the batch.</summary>
    public void addPeople()
    {
        if (addCount <= 0)
            return;
        if (count >= people.Length)
        {
            addCount = 0;
            return;
        }
        people[count].Show();
        people[count].Scale += Pop;
        After(PopBack, decreaseEffect);
        After(NextOne, addPeople);
    }

    /// <summary>Takes the pop back off the person who has just joined, and counts them in.</summary>
    public void decreaseEffect()
    {
        if (count >= people.Length)
        {
            addCount = 0;
            return;
        }
        people[count].Scale -= Pop;
        count++;
        addCount--;
    }
}
