namespace Fairground.Games.Merge.MergeCars;

/// <summary>
/// The convoy: it drives on by itself and is steered by the stick within a road that narrows as the convoy widens.
/// It picks up cars, lines them up side by side and merges each pair of one level into a car of the next.
/// </summary>
public sealed class mergecarsPlayer : Behaviour
{
    public const int Levels = 6;
    public const float SteeringGain = 10;
    public const float SpinRate = 750;
    public const float MergeDelay = 0.35f;
    public const float RotateDelay = 0.5f;
    public const float PopSize = 0.1f;
    public const float ReloadDelay = 3;

    /// <summary>Where the cars of a line-up of one to four stand across the convoy.</summary>
    static readonly float[][] LineUps =
    [
        [0],
        [-0.575f, 0.575f],
        [-1, 0, 1],
        [-1.5f, -0.5f, 0.5f, 1.5f],
    ];

    /// <summary>The half width of the road for a convoy of two, three and four cars; any other count has the whole road.</summary>
    static readonly float[] Clamps = [1.6f, 1.2f, 0.8f];

    public const float WholeRoad = 2;

    public bool over;
    public bool rotateCar;

    /// <summary>A car of each level, 1 to 6.</summary>
    public Template[] cPrefab;
    public Node? carToRotate;
    public Node failText;
    public Template whitePar;
    public Node winPar;
    public Node[] totalCars = [];
    public float speed;
    public float xClamp = WholeRoad;

    /// <summary>The convoy's cars of each level, 1 to 6.</summary>
    public List<Node>[] carList;
    public Joystick joystick;

    protected override void Start()
    {
        over = false;
        carList = [.. Enumerable.Range(0, Levels).Select(_ => new List<Node>())];
        carList[0].Add(cPrefab[0].Copy(Node.Position, cPrefab[0].Node.Rotation, parent: Node));
        Every(1, 1, setXclamp);
    }

    protected override void Frame()
    {
        if (!over)
            Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-xClamp, xClamp);
        if (rotateCar && Node.Exists(carToRotate))
            carToRotate.TurnAbout(carToRotate.Position, Axis.Up, SpinRate * FrameTime);
        World.ScreenshotOnKey();
        if (Keys.WentDown(Key.A))
            foreach (var block in World.All<mergecarsPlatform>())
                block.pulse();
    }

    protected override void Step()
    {
        if (!over)
            Node.RunAhead(speed);
    }

    public void setXclamp() => xClamp = totalCars.Length is >= 2 and <= 4 ? Clamps[totalCars.Length - 2] : WholeRoad;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin")
            Pick(other);
        else if (other.Tag == "trigger" && !over)
            Crash();
        else if (other.Tag == "Finish" && !over)
        {
            over = true;
            winPar.Show();
        }
    }

    /// <summary>A pickup adds a car of its level, and a moment later pairs merge; the pickup goes whatever it held.</summary>
    void Pick(Node pickup)
    {
        whitePar.Copy(Node.Position, whitePar.Node.Rotation);
        totalCars = [.. World.AllTagged("car")];
        if (pickup.Find<mergecarsPuppetCar>()?.type is >= 1 and <= Levels and var type)
        {
            var template = cPrefab[type - 1];
            carList[type - 1].Add(template.Copy(Node.Position, template.Node.Rotation, parent: Node));
            repositionCars();
            After(MergeDelay, merge);
        }
        pickup.Hide();
    }

    void Crash()
    {
        over = true;
        failText.Show();
        After(ReloadDelay, gonext);
    }

    public void gonext() => World.Load("merge cars");

    /// <summary>Lines up to four cars side by side across the convoy; more stay where they are.</summary>
    public void repositionCars()
    {
        totalCars = [.. World.AllTagged("car")];
        if (totalCars.Length is 0 or > 4)
            return;
        foreach (var (car, x) in totalCars.Zip(LineUps[totalCars.Length - 1]))
            car.Position = new(Node.X + x, Node.Y, Node.Z);
    }

    /// <summary>Each level in turn merges a pair into a car of the next, so one merge can set off the next.</summary>
    public void merge()
    {
        for (var level = 0; level < Levels - 1; level++)
        {
            var list = carList[level];
            if (list.Count != 2)
                continue;
            foreach (var car in list)
            {
                car.Hide();
                car.Remove();
            }
            list.Clear();
            var template = cPrefab[level + 1];
            var made = template.Copy(Node.Position, template.Node.Rotation, parent: Node);
            carList[level + 1].Add(made);
            carToRotate = made;
            repositionCars();
            rotateCar = true;
            After(RotateDelay, setRotate);
            After(RotateDelay, resetRotate);
        }
    }

    public void setRotate()
    {
        if (!Node.Exists(carToRotate))
            return;
        carToRotate.Scale += new Vector3(PopSize);
        After(0.125f, decreaseEffect);
    }

    public void decreaseEffect()
    {
        if (Node.Exists(carToRotate))
            carToRotate.Scale -= new Vector3(PopSize);
    }

    public void resetRotate()
    {
        rotateCar = false;
        if (Node.Exists(carToRotate))
            carToRotate.Rotation = Turn.None;
    }
}
