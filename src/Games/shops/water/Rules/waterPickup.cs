/*
 * Drives the pickup while waterController says it is in use, and keeps the cans drawn on it in
 * step with its count. The keys change the load through Gain, which other code can call too.
 */
namespace Fairground.Games.Shops.Water;

/// <summary>The pickup, which is loaded near the well and unloaded away from it.</summary>
public sealed class waterPickup : Behaviour
{
    public const int MostCans = 36;
    /// <summary>
    /// A squared distance, so 30 means a reach of about 5.5.
    /// </summary>
    public const float SquaredWellReach = 30;
    const float TurnRate = 400;

    public int waterCount;
    public Node[] w;
    public waterController controller;
    public Node well;
    public Joystick joystick;
    public Vector3 desiredPos;

    /// <summary>The squared distance to the well.</summary>
    public float curDistance;

    protected override void Step()
    {
        if (controller.inVehicle)
            Node.Position += desiredPos = joystick.Move(waterController.MoveSpeed);
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos, TurnRate);
        curDistance = Node.SquaredDistanceTo(well);
        if (Keys.WentDown(Key.A))
            Gain(1);
        if (Keys.WentDown(Key.R))
            Gain(-1);
    }

    /// <summary>
    /// Pass 1 or -1: Redraw shows or hides a single can, so a larger change would leave the picture
    /// behind.
    /// </summary>
    public void Gain(int can)
    {
        waterCount += can;
        checkWater();
    }

    public void checkWater() => w.Redraw(waterCount);
}
