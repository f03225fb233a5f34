/*
 * Jolts the camera to a new random offset each frame while shakeDuration is above zero, then puts
 * it back. jeepgunGun sets the duration anew with each shot and zeroes it on release.
 */
namespace Fairground.Games.Combat.JeepGun;

/// <summary>Shakes the camera about where it stands on the jeep while its duration lasts.</summary>
public sealed class jeepgunShake : Behaviour
{
    public const float Duration = 0.25f;

    public float shakeDuration;
    public float shakeMagnitude = 0.01f;
    public float dampingSpeed = 1;
    public Vector3 initialPosition;

    protected override void Start() => initialPosition = Node.LocalPosition;

    protected override void Frame()
    {
        if (shakeDuration > 0)
        {
            // Offset from the stored position, not the current one, so the jolts never add up to a
            // drift.
            Node.LocalPosition = initialPosition + InsideUnitSphere() * shakeMagnitude;
            shakeDuration -= FrameTime * dampingSpeed;
        }
        else
        {
            shakeDuration = 0;
            Node.LocalPosition = initialPosition;
        }
    }

    public void setShake() => shakeDuration = Duration;

    Vector3 InsideUnitSphere()
    {
        // Draws from a cube until a point falls in the unit ball: (0.9, 0.9, 0.9) has squared
        // length 2.43 and is drawn again.
        while (true)
        {
            var point = new Vector3(Random.Float(-1, 1), Random.Float(-1, 1), Random.Float(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
