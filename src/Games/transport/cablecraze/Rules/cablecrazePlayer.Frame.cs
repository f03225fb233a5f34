/*
 * Does the controller's work for one frame in a fixed order: speeds, pointer, labels, camera, and
 * last the held house and the connection check. A press and the rewarded auto-tap both go through
 * speedUp, which feeds speedup, and the next frame adds that into totalSpeed. Camera and houses
 * share one pointer, and isDragging settles which of them moves.
 */
namespace Fairground.Games.Transport.CableCraze;

// Every frame: the tap boost, the camera and the hints.
public sealed partial class cablecrazePlayer
{
    public const float LeftmostView = 12.25f;
    public const float RightmostView = 35;
    const float PanGain = -15.5f;
    const float PanDelay = 0.095f;
    const int MostTapHints = 3;

    public float speed;
    public float speedup;

    /// <summary>What every cart runs at.</summary>
    public float totalSpeed;

    /// <summary>How long the pointer has been held.</summary>
    public float screenTime;

    public int tapTextShown;
    public Vector3 desiredPos;
    public Node cam;
    public Node speedUpText;
    public Node camText;

    /// <summary>What a tap adds to the boost, and what the boost loses in a second.</summary>
    float BoostStep => speed / 2.5f;

    protected override void Frame()
    {
        totalSpeed = speed + speedup;
        // At a speed of 1 the boost loses 0.4 a second and is cut to 0.8. The total is taken
        // before the cut, so a tap at the cap runs the carts at 2.2 for one frame, then at 1.8.
        speedup = MathF.Min(MathF.Max(speedup - BoostStep * FrameTime, 0), speed / 1.25f);
        if (Pointer.WentDown)
            speedUp();
        if (Pointer.WentUp)
            screenTime = 0;
        money = money.ToTenth();
        moneyText.Text = PriceTag(money);
        Pan();
        World.ScreenshotOnKey();
        totalCustomerCount = spawnedCustomerCount.Sum();
        DragHouse();
        AwaitConnection();
    }

    public void speedUp()
    {
        if (speed < speedup)
            return;
        speedup += BoostStep;
        speedUpText.Hide();
        Cancel(displaySpeedUpText);
        if (tapTextShown < MostTapHints)
            After(4.5f, displaySpeedUpText);
    }

    public void enableCamText()
    {
        camText.Show();
        After(5, disableCamText);
    }

    void disableCamText() => camText.Hide();

    void displaySpeedUpText()
    {
        speedUpText.Show();
        tapTextShown++;
    }

    void Pan()
    {
        if (Pointer.IsDown)
            screenTime += FrameTime;
        // The delay gives DragHouse, which runs after this, time to lift a house and set
        // isDragging before the camera can move.
        if (Pointer.IsDown && screenTime >= PanDelay && !isDragging)
            cam.Position += desiredPos = Axis.Right * Pointer.Axes.X * PanGain * FrameTime;
        cam.X = Math.Clamp(cam.X, LeftmostView, RightmostView);
    }
}
