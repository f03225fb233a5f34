namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>
/// A parked car. Tapped, it drives straight ahead; a blocker sends it shaking back to where it stood, and the exit
/// zone hands it to its agent, which takes it to the truck of its colour or to the first free waiting line.
/// </summary>
public sealed class carswitchCar : Behaviour
{
    public const float Speed = 3.25f;
    public const float ShakeStep = 0.1f;
    public const float ShakePause = 0.1f;
    public const float SettleDelay = 0.05f;

    public bool shallMove;
    public int colorIndex;
    public int shakeCount;
    public carswitchTruck curTruck;
    public Node truckPos;
    public carswitchParkpoint? curLine;
    public carswitchParkpoint[] lines = [];
    public Agent agent;
    public Obstacle obstacle;
    public Vector3 lastpos;

    protected override void Pressed()
    {
        lastpos = Node.Position;
        shallMove = true;
    }

    protected override void Frame()
    {
        if (shallMove)
            Node.Position += Node.Forward * Speed * World.FrameTime;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good" && shallMove)
        {
            shallMove = false;
            shakeCount = 3;
            shake();
        }
        else if (other.Tag == "bluff" && shallMove)
        {
            obstacle.Enabled = false;
            shallMove = false;
            agent.Enabled = true;
            if (curTruck.colorIndex == colorIndex)
                agent.Destination = truckPos.Position;
            else
                checkLine();
        }
        else if (other == truckPos)
        {
            if (curTruck.colorIndex != colorIndex)
                return;
            Node.Remove();
            curTruck.getCar();
            if (curLine != null)
                curLine.collided = false;
        }
        else if (other.Tag == "point" && other.Find<carswitchParkpoint>() is { } line)
        {
            if (curLine != null)
                curLine.collided = false;
            curLine = line;
            line.collided = true;
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "point" && other.Find<carswitchParkpoint>() is { } line)
            line.collided = false;
    }

    /// <summary>One step of the refusal wobble along world x: left, right twice as far, left, then back in place.</summary>
    public void shake()
    {
        switch (shakeCount)
        {
            case 3:
                Node.Position += Axis.Right * -ShakeStep;
                break;
            case 2:
                Node.Position += Axis.Right * 2 * ShakeStep;
                break;
            case 1:
                Node.Position += Axis.Right * -ShakeStep;
                break;
            default:
                Node.Position = lastpos;
                return;
        }
        shakeCount--;
        After(shakeCount == 0 ? SettleDelay : ShakePause, shake);
    }

    public void checkLine()
    {
        foreach (var line in lines)
            if (!line.collided)
            {
                agent.Destination = line.Node.Position;
                return;
            }
    }
}
