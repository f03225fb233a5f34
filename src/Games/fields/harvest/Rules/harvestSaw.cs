namespace Fairground.Games.Fields.Harvest;

/// <summary>A saw that turns whenever the hopper has room. Upgrades make it larger and faster.</summary>
public sealed class harvestSaw : Behaviour
{
    public const float FirstScale = 0.04f;

    /// <summary>The scales of sizes 2 and up.</summary>
    static readonly float[] Scales =
    [
        0.0475f,
        0.055f,
        0.0625f,
        0.07f,
        0.0775f,
        0.085f,
        0.0925f,
        0.1f,
        0.1075f,
        0.1125f,
    ];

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
        speed = Store.Float("sawSpeed", CuttingPart.FirstSpeed);
        size = Store.Int("sawSize", 1);
        canRotate = player.HasRoom;
        if (Scales.ElementAtOrDefault(size - 2) is > 0 and var scale)
            Node.Scale = new(scale);
    }
}
