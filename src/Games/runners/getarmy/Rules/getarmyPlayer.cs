using Fairground.Games.Merge.MergeGuns;

namespace Fairground.Games.Runners.GetArmy;

/// <summary>
/// Flies the player's plane down the valley from the moment the scene opens. Gates set off puffs, enemy bullets that
/// reach it are swept away, and an enemy downed by "z" is swallowed to grow the plane to its next stage. The finish
/// shows the win effect; "v" crashes it, and the fail text follows two seconds later.
/// </summary>
public sealed class getarmyPlayer : Behaviour
{
    public const float XMin = -2;
    public const float XMax = 2;
    public const float FailDelay = 2;

    const float SteeringGain = 10;

    public Template goodPar;
    public Template badPar;
    public Template whitePar;
    public Node failText;
    public Node winPar;

    /// <summary>The explosion shown when the plane crashes.</summary>
    public Node exp;

    /// <summary>The plane stage now flown.</summary>
    public levelupPlanes planeObj;

    /// <summary>The first, second and third plane stages; the first is shown at the start.</summary>
    public levelupPlanes o;

    public levelupPlanes o2;
    public levelupPlanes o3;

    /// <summary>The enemy that "z" downs.</summary>
    public levelupPlanesEnemy e;

    public int planelevel;
    public float speed;
    public bool done;
    public Label planelevelText;
    public Joystick joystick;

    Vector3 desiredPos;
    int swallowed;

    protected override void Start()
    {
        done = false;
        planelevel = 1;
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
        planeObj.rot = joystick.Horizontal;
        World.ScreenshotOnKey();
        planelevelText.Text = $"LVL {planelevel}";
        if (Keys.WentDown(Key.A))
            planelevel++;
        if (Keys.WentDown(Key.Z))
        {
            e.die();
            e.canFire = false;
        }
        if (Keys.WentDown(Key.C))
        {
            o2.Node.Hide();
            o3.Node.Show();
            planeObj = o3;
        }
        if (Keys.WentDown(Key.V))
        {
            exp.Show();
            done = true;
            After(FailDelay, fail);
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            Puff(other, goodPar);
        if (other.Tag == "trigger 2")
            Puff(other, badPar);
        if (other.Tag == "Finish")
        {
            done = true;
            winPar.Show();
        }
        if (other.Tag == "bluff" && other.Find<mergegunsBullet>() is { dir: 0 } bullet)
            bullet.die();
        if (other.Tag == "wc" && other.Find<levelupPlanesEnemy>() is { canMove: false })
            Swallow(other);
    }

    void Puff(Node gate, Template par)
    {
        gate.Hide();
        par.Copy(Node.Position, par.Node.Rotation);
        whitePar.Copy(Node.Position, whitePar.Node.Rotation);
    }

    /// <summary>The first downed enemy swallowed brings the second stage; any later one only raises the level.</summary>
    void Swallow(Node enemy)
    {
        enemy.Hide();
        planelevel++;
        if (swallowed++ > 0)
            return;
        o.canFire = false;
        o.Node.Hide();
        o2.Node.Show();
        planeObj = o2;
    }

    public void fail()
    {
        failText.Show();
        World.TimeScale = 0;
    }

    /// <summary>For the button that goes on to the gun scene.</summary>
    public void gonext() => World.Load("get gun");
}
