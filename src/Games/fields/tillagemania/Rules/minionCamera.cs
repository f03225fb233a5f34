/*
 * Holds a camera at a fixed offset from its vehicle until a tutorial visit takes it away. The must
 * flags carry the visit through its states: out to the spot, back to where it left, then following
 * again. Timers, not arrival, end the two flights, while Step reads the flags to move the node. On
 * turning back, goBack also tells playerTractor, which may then release the vehicle.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Follows a farm vehicle, and in the tutorial flies over to the spot of the next task and back.</summary>
public sealed class minionCamera : Behaviour
{
    const float FlightSpeed = 10;
    const float StandOff = 10;
    const float ShortFlight = 5;
    const float LongFlight = 6.5f;
    const float ReturnSeconds = 2.5f;

    public bool mustFollow,
        mustGoForTutorial,
        mustGoBack;
    public playerTractor player;
    public Node parentVehicle,
        target,
        unloadArea,
        changeTool,
        sellBaleArea;
    public Node? curTutorial;

    /// <summary>From the camera to its vehicle.</summary>
    public Vector3 targetPos;

    /// <summary>Where the last flight began.</summary>
    public Vector3 lastPos;

    protected override void Start() => targetPos = target.Position - Node.Position;

    protected override void Step()
    {
        if (Keys.WentDown(Key.V) && curTutorial != null)
            FlyTo(curTutorial);
        if (Keys.WentDown(Key.B))
        {
            (mustFollow, mustGoBack) = (false, true);
        }
        else if (mustFollow)
        {
            Node.Position = target.Position - targetPos;
            return;
        }
        // Keeps the camera's own height and stops short on Z: a spot at Z 30 is viewed from Z 20.
        if (mustGoForTutorial)
            Node.HomeOn(new Vector3(curTutorial!.X, Node.Y, curTutorial.Z - StandOff), FlightSpeed);
        if (mustGoBack)
            Node.HomeOn(lastPos, FlightSpeed);
    }

    public void goUnloadArea() => Visit(unloadArea, ShortFlight);

    public void goChangeTool() => Visit(changeTool, LongFlight);

    public void goSellBaleArea() => Visit(sellBaleArea, LongFlight);

    void Visit(Node spot, float seconds)
    {
        FlyTo(spot);
        // The seconds run from take-off, so they cover the flight out as well as the look.
        After(seconds, goBack);
    }

    void FlyTo(Node spot) => (lastPos, curTutorial, mustFollow, mustGoForTutorial) = (Node.Position, spot, false, true);

    void goBack()
    {
        (mustGoForTutorial, mustGoBack) = (false, true);
        After(ReturnSeconds, followAgain);
        player.EndFlight(this);
    }

    /// <summary>
    /// lastPos was fixed at take-off, so if the vehicle has moved since, the next Step closes the
    /// gap in one jump.
    /// </summary>
    void followAgain() => (mustFollow, mustGoForTutorial, mustGoBack) = (true, false, false);
}
