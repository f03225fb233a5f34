namespace Fairground.Games.Runners.Bridge;

/// <summary>
/// Runs on a stack of plates of its colour. Plates of its own colour add to the stack and the other two take one away;
/// the painted zones change the colour; every gap takes a plate as a bridge piece, and a gap met with none loses.
/// </summary>
public sealed class playerBridge() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const int MostShown = 20;

    const float Speed = 6;
    const float SteeringGain = 8;
    const float FootHeight = 0.5f;
    const float PlateHeight = 0.1f;

    static readonly string[] Crossings = ["bridge", "bridge2"];
    static readonly string[] PlateTags = ["green", "blue", "orange"];

    public int plateCount;
    public int color;

    /// <summary>The stack, from the plate underfoot upward.</summary>
    public Node[] p = [];
    public Node player;
    public Node playerArm;
    public Node playerShort;
    public Colour green;
    public Colour blue;
    public Colour orange;
    public Clip animWalk;
    public Clip animIdle;
    public Clip animDance;

    public override void begin()
    {
        base.begin();
        player.Playing(animWalk);
    }

    public void next()
    {
        if (level == 1)
            World.Load("bridge2");
        else if (level >= 2)
            World.Load(Random.Pick(Crossings));
    }

    /// <summary>Shows the first <see cref="plateCount"/> plates and stands the runner on them.</summary>
    public void checkPlate()
    {
        if (plateCount < 0 || plateCount > MostShown)
            return;
        for (var i = 0; i < p.Length; i++)
            p[i].Active = i < plateCount;
        player.Position = new(Node.X, FootHeight + PlateHeight * plateCount, Node.Z);
        if (plateCount == 0)
            player.Playing(animWalk);
        else if (plateCount == 1)
            player.Playing(animIdle);
    }

    /// <summary>Dyes the runner's shirt and shorts and every plate of the stack in the current colour.</summary>
    public void checkColor()
    {
        if (Paint() is not { } paint)
            return;
        playerArm.Recoloured(paint, People.ShirtSlot);
        playerShort.Recoloured(paint, People.TrousersSlot);
        foreach (var plate in p)
            plate.Recoloured(paint);
    }

    Colour? Paint() =>
        color switch
        {
            1 => green,
            2 => blue,
            3 => orange,
            _ => null,
        };

    protected override void Started()
    {
        plateCount = 0;
        color = 1;
    }

    protected override void TouchBegan(Node other)
    {
        var own = color is >= 1 and <= 3 ? PlateTags[color - 1] : null;
        if (own != null && PlateTags.Contains(other.Tag))
        {
            other.Active = false;
            plateCount += other.Tag == own ? 1 : -1;
            checkPlate();
        }
        if (other.Tag == "greenZone")
            Recolour(1);
        if (other.Tag == "blueZone")
            Recolour(2);
        if (other.Tag == "orangeZone")
            Recolour(3);
        if (other.Tag == "bluff")
            Cross(other);
        if (other.Tag == "finish")
        {
            winButton.Show();
            winPar.Show();
            done = true;
            Store.SetInt("level", level + 1);
            player.Playing(animDance);
        }
    }

    void Recolour(int to)
    {
        color = to;
        checkColor();
    }

    /// <summary>Lays a plate over the gap, or loses with none to lay, also when the count has gone below nothing.</summary>
    void Cross(Node gap)
    {
        if (plateCount >= 1)
        {
            plateCount--;
            checkPlate();
            var piece = gap.Get<Renderer>();
            piece.Enabled = true;
            piece.SetMaterial(Paint());
            return;
        }
        done = true;
        failButton.Show();
        World.TimeScale = 0;
    }
}
