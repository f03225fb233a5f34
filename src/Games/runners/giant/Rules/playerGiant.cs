namespace Fairground.Games.Runners.Giant;

/// <summary>
/// Runs the brawler down the road. Gates make it five sizes bigger or smaller, and at a fight marker it stands while
/// a gang comes at it, trading blows until none has struck for a while. Each time its health runs out it shrinks by
/// one size and heals; running out at size 0 loses, and the finish wins.
/// </summary>
public sealed class playerGiant() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.7f;
    public const float XMax = 1.7f;
    public const int StartSize = 4;

    const float Speed = 5.5f;
    const float SteeringGain = 10;
    const int GateSizes = 5;
    const float FullHealth = 100;

    /// <summary>A frame's worth of standing without a blow; the fight ends past <see cref="PeaceAfter"/>, 144 frames.</summary>
    const float IdleStep = 0.08f;
    const float PeaceAfter = 11.5f;

    static readonly Vector3 BubbleAt = new(0.75f, 2, 0);
    static readonly string[] NextScenes = ["giant2", "giant"];

    /// <summary>The body's scale for sizes 16 to 21; below 16 it grows by 0.05 a size from 0.5.</summary>
    static readonly float[] TopScales = [1.3f, 1.3f, 1.35f, 1.4f, 1.45f, 1.5f];

    public bool attacking;

    /// <summary>Kept for the scene's sake; the run is decided at the finish.</summary>
    public bool finished;
    public Template bubHaha;
    public Template bubNoOne;
    public Template bubNo;
    public Node bodyPart;
    public Node bodyPart2;
    public Template greenPar;
    public int size;
    public float idleTime;
    public float hp;
    public Node brawler;

    /// <summary>What grows and shrinks with the size: the figure, not the node that runs and touches.</summary>
    public Node body;
    public Clip animWalk;
    public Clip animIdle;
    public Clip animPunch;
    public Clip animDance;

    public override void begin()
    {
        base.begin();
        brawler.Playing(animWalk);
    }

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOrAny(level, Random));
    }

    /// <summary>Scales the body for its size. A size from -4 to -1 is taken up to 0; one further out changes nothing.</summary>
    public void checkSize()
    {
        if (size is >= -4 and <= -1)
        {
            body.Scale = new(0.5f);
            size = 0;
        }
        else if (size is >= 0 and <= 15)
            body.Scale = new(0.5f + 0.05f * size);
        else if (size is >= 16 and <= 21)
            body.Scale = new(TopScales[size - 16]);
    }

    protected override void Started()
    {
        hp = FullHealth;
        size = StartSize;
        checkSize();
        brawler.Playing(animIdle);
    }

    protected override bool Runs => began && !done && !attacking;

    protected override bool Steers => !done && !attacking;

    protected override LevelLabel LabelAt => LevelLabel.Last;

    protected override void AfterSteering()
    {
        if (attacking && !done)
            idleTime += IdleStep;
        if (idleTime > PeaceAfter)
            EndFight();
        if (hp <= 0)
        {
            greenPar.Copy(Node.Position + Axis.Up);
            size--;
            checkSize();
            hp = FullHealth;
        }
        Log($"{idleTime}");
    }

    void EndFight()
    {
        (attacking, idleTime) = (false, 0);
        Node.Rotation = Quaternion.Identity;
        brawler.Playing(animWalk);
        hp = FullHealth;
        Bubble(Random.Chance(0.5f) ? bubHaha : bubNoOne);
    }

    void Bubble(Template bubble) => bubble.Copy(Node.Position + BubbleAt, Quaternion.Identity, Node);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            size += GateSizes;
            checkSize();
        }
        if (other.Tag == "bad")
        {
            size -= GateSizes;
            checkSize();
        }
        if (other.Tag == "case")
        {
            Node.X = 0;
            other.Get<giantAttacker>().attack();
            attacking = true;
            brawler.Playing(animIdle);
        }
        if (other.Tag == "finish")
        {
            done = true;
            brawler.Playing(animDance);
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
    }

    /// <summary>Every step that an opponent stays on the brawler, both take a blow.</summary>
    protected override void TouchStays(Node other)
    {
        if (other.Tag != "opponent")
            return;
        idleTime = 0;
        brawler.Playing(animPunch);
        other.Get<giantOpponent>().hp -= Random.Float(0.8f, 1);
        hp -= Random.Float(0.55f, 0.65f);
        // Once lost, further blows of the same step show no second bubble or puff.
        if (hp <= 0 && size <= 0 && !done)
            Lose();
    }

    void Lose()
    {
        done = true;
        World.TimeScale = 0;
        Bubble(bubNo);
        bodyPart.Hide();
        bodyPart2.Hide();
        greenPar.Copy(Node.Position + Axis.Up);
        failButton.Show();
    }
}
