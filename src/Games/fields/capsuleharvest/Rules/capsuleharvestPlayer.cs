/*
 * Runs the harvest on one shared node: Step moves it by the stick, and Frame turns it, sets the
 * wheels of both tractors going and trades the blade's count of cuts for bales. The intake calls
 * spawnCollectedBale for each bale it takes off the field. A repeating check wins the level once
 * no node is found under the tags sponge and coin, then reloads the scene.
 */
using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>Two tractors in one place: one cuts crops into bales, the other takes the bales. A bare field wins.</summary>
public sealed class capsuleharvestPlayer : Behaviour
{
    public const int Cutter = 1;
    public const int Sucker = 2;

    const float Speed = 2.5f;
    const float TurnRate = 400;
    const int CropsToABale = 20;

    public static readonly Area Grounds = Area.Between(-9.5f, 9.5f, -8.4f, 23.7f);

    public bool done;
    public int vehicleType;
    public float movementCalculationSpeed;
    public silindirSilindir[] w;
    public silindirSilindir[] ws;
    public Node toFlyObj;
    public ernteBlade blade;
    public Template balePrefab;
    public Template collectedBale;
    public Node tractor;
    public Node suckTractor;
    public Renderer carriage;
    public ernteSuckend suckend;
    public Node winPar;
    public Template smokePar;
    public IReadOnlyList<Node> plants = [];
    public IReadOnlyList<Node> spawnedBales = [];
    public Node collectedBaleSpawnPos;
    public Joystick joystick;

    Vector3 desiredPos;

    /// <summary>
    /// A vehicleType other than the two constants, such as the default 0, leaves everything as it
    /// is.
    /// </summary>
    public void changeVehicle()
    {
        if (vehicleType is not (Cutter or Sucker))
            return;
        vehicleType = vehicleType == Cutter ? Sucker : Cutter;
        ShowVehicle(vehicleType);
    }

    public void spawnCollectedBale() => collectedBale.Copy(collectedBaleSpawnPos.Position, Askew(), suckTractor);

    protected override void Start() => Every(10, 2.5f, checkObjects);

    protected override void Step()
    {
        desiredPos = joystick.Move(Speed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        movementCalculationSpeed = desiredPos.Length() / FrameTime;
        foreach (var wheel in w.Concat(ws))
            wheel.isMoving = movementCalculationSpeed > 0;
        Node.FaceMove(desiredPos, TurnRate);
        if (blade.harvested >= CropsToABale)
            DropBale();
        // Step adds the stick's move without a limit, so the node is pulled back inside the
        // grounds here.
        Node.Position = Grounds.Clamp(Node.Position);
        if (Keys.WentDown(Key.C))
        {
            ShowVehicle(Sucker);
            smokePar.Copy(Node.Position + Axis.Up);
        }
        World.ScreenshotOnKey();
    }

    void DropBale()
    {
        // Subtracting keeps the surplus: at 23 cuts one bale drops and 3 count towards the next.
        blade.harvested -= CropsToABale;
        balePrefab.Copy(Node.Position + new Vector3(Random.Float(-1, 1), 1, Random.Float(0, 1)), Askew());
    }

    Quaternion Askew() => Turn.Of(0, Random.Float(45, 135), Random.Float(0, 45));

    /// <summary>
    /// The carriage hangs on the shared node, not on the suction tractor, so hiding that tractor
    /// would leave it visible.
    /// </summary>
    void ShowVehicle(int type)
    {
        tractor.Active = type == Cutter;
        suckTractor.Active = carriage.Enabled = type == Sucker;
    }

    void checkObjects()
    {
        (plants, spawnedBales) = (World.AllTagged("sponge"), World.AllTagged("coin"));
        // The check goes on repeating during the three seconds before the reload, and done keeps
        // it from winning twice.
        if (plants.Count > 0 || spawnedBales.Count > 0 || done)
            return;
        done = true;
        winPar.Show();
        After(3, gonext);
    }

    void gonext() => World.Load("ernte");
}
