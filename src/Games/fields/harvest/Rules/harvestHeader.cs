/*
 * Turns the arm about its target each frame, using speed, size and permission that a timer rereads
 * from the store and the player, so a purchase takes effect within one refresh period.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>A cutting arm that circles the combine during a run. Upgrades make it longer and faster.</summary>
public sealed class harvestHeader : Behaviour
{
    public const float FirstScale = 2.5f;

    const float GrowthPerSize = 0.25f;
    const int LargestSize = 12;

    public Node target;
    public harvestPlayer player;

    int size;
    float speed;
    bool canRotate;

    protected override void Start() => Every(0, CuttingPart.RefreshPeriod, getVars);

    protected override void Frame()
    {
        if (canRotate)
            Node.SwingRound(target, speed);
    }

    void getVars()
    {
        speed = Store.Float("headerSpeed", CuttingPart.FirstSpeed);
        size = Store.Int("headerSize", 1);
        canRotate = player.HasRoom && player.fuel > 0 && player.began;
        // Only x grows: size 12 gives 2.5 + 0.25 * 11 = 5.25. Any size outside 2 to 12 leaves the
        // scale untouched.
        if (size is > 1 and <= LargestSize)
            Node.Scale = new(FirstScale + GrowthPerSize * (size - 1), FirstScale, FirstScale);
    }
}
