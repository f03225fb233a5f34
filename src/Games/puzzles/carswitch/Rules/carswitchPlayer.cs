/*
 * Polls the recording keys every frame and turns the board while shallRotate is set. The scene's
 * buttons call setRotate, setWin and setFail; the last two wait PanelDelay before their panel
 * appears, while the Q and W keys show it at once. CarSwitchScene fills in the panel and truck
 * fields after adding this behaviour.
 */
namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>
/// The board: its scripted tilt, the panels shown while recording, and the keys that stage a take.
/// </summary>
public sealed class carswitchPlayer : Behaviour
{
    public const float TurnSpeed = 100;
    public const float PanelDelay = 1.25f;

    public bool shallRotate;
    public bool firstRotated;
    public bool xRotated;
    public bool yRotated;
    public bool zRotated;
    public Node winText;
    public Node winPar;
    public Node failText;
    public Template truckPrefab;
    public Node truckSpawnpos;

    protected override void Frame()
    {
        if (shallRotate)
            Tilt(TurnSpeed * World.FrameTime);
        if (Keys.WentDown(Key.R))
            World.Reload();
        if (Keys.WentDown(Key.Q))
            failText.Show();
        if (Keys.WentDown(Key.W))
        {
            winText.Show();
            winPar.Show();
        }
        if (Keys.WentDown(Key.S))
            truckPrefab.Copy(truckSpawnpos.Position, truckPrefab.Node.Rotation).Get<carswitchTruck>().colorIndex =
                carswitchTruck.Blue;
        World.ScreenshotOnKey(Key.P, "screen.png");
    }

    void Tilt(float degrees)
    {
        // The first run turns about forward, then right, then up, one axis at a time, until the
        // angles read at most 3 for z, 4 for x and 3 for y; the scene starts them at 4.5, 4.5 and
        // 5.
        if (!firstRotated)
        {
            if (!zRotated)
            {
                Node.TurnAbout(Node.Position, Node.Forward, -degrees);
                zRotated = Node.LocalAngles.Z <= 3;
            }
            else if (!xRotated)
            {
                Node.TurnAbout(Node.Position, Node.Right, -degrees);
                xRotated = Node.LocalAngles.X <= 4;
            }
            else
            {
                Node.TurnAbout(Node.Position, Node.Up, -degrees);
                if (Node.LocalAngles.Y <= 3)
                {
                    // Clearing the axis flags lets the next press start the second run about the
                    // right axis, and firstRotated keeps it from repeating the first.
                    xRotated = yRotated = zRotated = shallRotate = false;
                    firstRotated = true;
                }
            }
        }
        else if (!xRotated)
        {
            Node.TurnAbout(Node.Position, Node.Right, degrees);
            xRotated = Node.LocalAngles.X >= 357;
        }
    }

    public void setRotate() => shallRotate = true;

    public void setWin() => After(PanelDelay, win);

    public void setFail() => After(PanelDelay, failure);

    public void win()
    {
        winText.Show();
        winPar.Show();
    }

    public void failure() => failText.Show();
}
