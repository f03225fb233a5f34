using Fairground.Games.Merge.MergeGuns;

namespace Fairground.Games.Runners.GetArmy;

/// <summary>
/// One stage of the player's plane: held over its point at its flying height, it fires while it may, and banks about
/// the point while the stick is held to a side, levelling out again when it is let go.
/// </summary>
public sealed class levelupPlanes : Behaviour
{
    public const float BankRate = 30;
    public const float FasterBy = 0.05f;
    public const float PopBack = 0.2f;

    public bool canFire;
    public Template bullet;

    /// <summary>What falls off when the plane crashes.</summary>
    public Node parts;

    /// <summary>The point that the plane is held over and banks about.</summary>
    public Node rotPoint;

    /// <summary>The bank input: its sign only.</summary>
    public float rot;

    public float fireInterval;
    public float yPos;
    public float xVal;
    public float yVal;
    public float zVal;

    Vector3 Pop => new(xVal, yVal, zVal);

    protected override void Start()
    {
        fire();
        (xVal, yVal, zVal) = (Node.Scale.X / 3, Node.Scale.Y / 3, Node.Scale.Z / 3);
    }

    public void fire()
    {
        if (!canFire)
            return;
        bullet.Copy(Node.Position, bullet.Node.Rotation).Get<mergegunsBullet>().dir = 1;
        After(fireInterval, fire);
    }

    protected override void Frame()
    {
        Bank();
        if (Keys.WentDown(Key.S))
            fireInterval -= FasterBy;
        if (Keys.WentDown(Key.X))
            setEffect();
        if (Keys.WentDown(Key.C))
            setEffect();
        if (Keys.WentDown(Key.V))
        {
            canFire = false;
            parts.Hide();
        }
    }

    /// <summary>Rolls with the stick's side; let go, it rolls back toward level from either side.</summary>
    void Bank()
    {
        var (z, turn) = (Node.Angles.Z, BankRate * FrameTime);
        var axis =
            rot > 0 ? Axis.Back
            : rot < 0 ? Axis.Forward
            : z > 260 && z < 360 ? Axis.Forward
            : z > 0 && z < 100 ? Axis.Back
            : Vector3.Zero;
        Node.TurnAbout(rotPoint.Position, axis, turn);
    }

    public void setEffect()
    {
        Node.Scale += Pop;
        After(PopBack, decreaseEffect);
    }

    public void decreaseEffect() => Node.Scale -= Pop;

    protected override void Step() => Node.Position = new(rotPoint.X, yPos, rotPoint.Z);
}
