namespace Fairground.Games.Runners.IceShovel;

/// <summary>
/// A shovel that scrapes ice of its own colour off the rink into a ball before it. A ball grown past full size
/// becomes a scoop on the cone; ice of another colour or an obstacle spoils the ball, and colour zones change the
/// shovel's colour, taking a ball in progress along in the new one.
/// </summary>
public sealed class iceShovel() : Runner(Speed, SteeringGain, -HalfTrack, HalfTrack)
{
    public const float HalfTrack = 1.7f;
    public const int MostScoops = 12;

    const float Speed = 5;
    const float SteeringGain = 10;
    const float EmptyBall = 0.5f;
    const float GreenGrowth = 0.016f;
    const float OtherGrowth = 0.015f;
    const float HeldGrowth = 0.002f;
    static readonly string[] NextScenes = ["ice1", "iceTwo"];

    /// <summary>The shovel's colour: 1 green, 2 brown, 3 pink.</summary>
    public int color;
    public Node greenBall;
    public Node brownBall;
    public Node pinkBall;
    public int iceCount;
    public int latestBall;
    public Node oBegin;

    /// <summary>The scoops shown for two or more, from the bottom up: <c>o[0]</c> is the first of them.</summary>
    public Node[] o = [];
    public Colour matGreen;
    public Colour matBrown;
    public Colour matPink;
    public Colour matNormalGreen;
    public Colour matNormalBrown;
    public Colour matNormalPink;
    public Node shovel;
    public Label countText;

    /// <summary>The scene after the level just played; a level below 1 loads nothing.</summary>
    public void next()
    {
        if (level < 1)
            return;
        World.Load(NextScenes.ForLevelOr(level, NextScenes, Random));
    }

    /// <summary>Puts the scoop just made on the cone in its colour.</summary>
    public void addIce()
    {
        if (latestBall is < 1 or > 3)
            return;
        var colour = latestBall switch
        {
            1 => matGreen,
            2 => matBrown,
            _ => matPink,
        };
        if (iceCount == 1)
            Paint(oBegin, colour).Show();
        else if (iceCount == 2)
        {
            Paint(o[0], oBegin.Get<Renderer>().Material()).Show();
            Paint(o[1], colour).Show();
            oBegin.Hide();
        }
        else if (iceCount >= 3 && iceCount <= MostScoops)
            Paint(o[iceCount - 1], colour).Show();
        latestBall = 0;
    }

    protected override void Started()
    {
        color = 1;
        countText.Text = "";
    }

    protected override LevelLabel LabelAt => LevelLabel.AfterHold;

    protected override void AfterSteering()
    {
        if (World.Keys.IsHeld(Key.Space))
            greenBall.Scale += new Vector3(HeldGrowth);
        foreach (var (ball, colour) in (ReadOnlySpan<(Node, int)>)[(greenBall, 1), (brownBall, 2), (pinkBall, 3)])
            if (ball.Scale.X > 1)
            {
                ball.Scale = new(EmptyBall);
                ball.Hide();
                iceCount++;
                latestBall = colour;
                addIce();
            }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "green")
            Scrape(other, 1, greenBall, GreenGrowth);
        if (other.Tag == "orange")
            Scrape(other, 2, brownBall, OtherGrowth);
        if (other.Tag == "blue")
            Scrape(other, 3, pinkBall, OtherGrowth);
        if (other.Tag == "greenZone")
            Zone(1, matNormalGreen, greenBall, brownBall, pinkBall);
        if (other.Tag == "orangeZone")
            Zone(2, matNormalBrown, brownBall, greenBall, pinkBall);
        if (other.Tag == "blueZone")
            Zone(3, matNormalPink, pinkBall, brownBall, greenBall);
        if (other.Tag == "obstacle")
            Spoil();
        if (other.Tag == "finish")
        {
            World.TimeScale = 0;
            done = true;
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
            countText.Text = $"You collected {iceCount} ice cream balls";
        }
    }

    /// <summary>Ice of the shovel's colour grows that ball; ice of another colour spoils the ball.</summary>
    void Scrape(Node piece, int pieceColour, Node ball, float growth)
    {
        if (color != pieceColour)
        {
            Spoil();
            return;
        }
        foreach (var each in (ReadOnlySpan<Node>)[greenBall, brownBall, pinkBall])
            each.Active = each == ball;
        piece.Active = false;
        ball.Scale += new Vector3(growth);
    }

    /// <summary>Sets the shovel's colour, and carries a ball in progress of either other colour over into its own.</summary>
    void Zone(int zoneColour, Colour look, Node own, Node first, Node second)
    {
        color = zoneColour;
        shovel.Get<Renderer>().SetMaterial(look);
        foreach (var other in (ReadOnlySpan<Node>)[first, second])
            if (other.Active)
            {
                own.Show();
                own.Scale = other.Scale;
                other.Hide();
            }
    }

    void Spoil()
    {
        foreach (var ball in (ReadOnlySpan<Node>)[greenBall, brownBall, pinkBall])
        {
            ball.Scale = new(EmptyBall);
            ball.Hide();
        }
    }

    static Node Paint(Node scoop, Colour? colour)
    {
        scoop.Get<Renderer>().SetMaterial(colour);
        return scoop;
    }
}
