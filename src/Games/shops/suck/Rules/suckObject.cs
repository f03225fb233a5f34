namespace Fairground.Games.Shops.Suck;

/// <summary>One of the thousands of coloured bits that lie about. It has no body: only the hose ever moves it.</summary>
public sealed class suckObject : Behaviour
{
    public const int Cube = 0;
    public const int Ball = 1;

    const int RedLevel = 17;

    public Node suckTrigger;

    /// <summary>The hose zone that it lies in, or 0.</summary>
    public int suckCollider;
    public int matColor;
    public int shape;

    suckPlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<suckPlayer>();
        var level = Store.Int("level", 1);
        if (level == RedLevel)
            matColor = Hues.Red;
        if (level >= 1 && LevelPlan.For(level, World.SceneName)?.Mix is { } mix)
            matColor = Random.Pick(mix);
        if (Hues.IsHue(matColor))
            Node.Get<Renderer>().SetMaterial(Hues.Paints[matColor]);
        Node.Tag = "bluff";
    }

    protected override void Frame()
    {
        if (player.zoneForAll is { } zone)
            suckCollider = zone;
        Suction.Pull(Node, suckCollider, suckTrigger, player);
    }

    protected override void TouchBegan(Node other) => TouchStays(other);

    protected override void TouchStays(Node other)
    {
        if (!Suction.Touch(Node, other, ref suckCollider, player) || !Hues.IsHue(matColor))
            return;
        if (shape is Cube or Ball)
            (shape == Cube ? player.tempCubes : player.tempBalls)[matColor]++;
    }

    protected override void TouchEnded(Node other) => Suction.Leave(other, ref suckCollider);
}
