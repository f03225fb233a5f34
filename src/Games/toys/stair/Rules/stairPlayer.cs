namespace Fairground.Games.Toys.Stair;

/// <summary>
/// Lays the spiral stair while the key is held: each tread a tenth higher and ten degrees further round than the
/// last, at most one every 0.025 s, so that 36 make a full turn.
/// </summary>
public sealed class stairPlayer : Behaviour
{
    const float Rise = 0.1f;
    const float Turning = 10;
    const float Pause = 0.025f;

    public Template stairPrefab;
    public float yPos;

    /// <summary>Degrees about the world's up axis.</summary>
    public float angle;
    public bool canPlace;

    protected override void Start()
    {
        yPos = 0;
        angle = 0;
        canPlace = true;
    }

    protected override void Frame()
    {
        if (!Keys.IsHeld(Key.Space) || !canPlace)
            return;
        stairPrefab.Copy(new Vector3(0, yPos, 0), Turn.Yaw(angle));
        yPos += Rise;
        angle += Turning;
        canPlace = false;
        After(Pause, resetPlace);
    }

    public void resetPlace() => canPlace = true;
}
