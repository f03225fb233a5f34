namespace Fairground.Games.Runners.Fat;

/// <summary>
/// The eater: a slow walker that licks the tables ahead of it clean with a stream of tongue shots, swallows their
/// dishes, and at the end walks over numbered zones until one admits its weight. Walking into a full table, or
/// growing too thin, loses.
/// </summary>
public sealed class fatPlayer : Runner
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const float Speed = 3;
    public const float FirstFireRate = 0.22f;
    public const float FirstLifetime = 1.25f;

    const float SteeringGain = 9;
    const float AimSpread = 3;

    static readonly Vector3 Mouth = new(0, 0.5f, 0.2f);
    static readonly Vector3 Puff = new(0, 1.45f, 0.26f);
    static readonly string[] NextScenes = ["fat2", "fat3"];
    static readonly string[] AnyScene = ["fat", "fat2", "fat3"];

    public fatBody body;
    public Template tongue;
    public Template yummyPar;
    public Template goodPar;
    public Template badPar;
    public Node startText;

    /// <summary>Seconds between two licks.</summary>
    public float fireRate;

    /// <summary>Seconds that a lick flies.</summary>
    public float lifetime;

    /// <summary>The body's weight as the finish zones weigh it, copied every frame.</summary>
    public float bodyChub;
    public Clip animIdle;
    public Clip animWalk;

    /// <summary>The figure whose animator plays the walk.</summary>
    public Node figure;

    /// <summary>The run is on from the load, before any start.</summary>
    public fatPlayer()
        : base(Speed, SteeringGain, XMin, XMax) => began = true;

    public override void begin()
    {
        if (began)
            return;
        startText.Hide();
        began = true;
        figure.Playing(animWalk);
        After(fireRate, fire);
    }

    /// <summary>One lick down the lane; then the next, as long as the run is on.</summary>
    public void fire()
    {
        if (!began || done)
            return;
        var angles = tongue.Node.Angles + new Vector3(0, Random.Float(-AimSpread, AimSpread), 0);
        var shot = tongue.Copy(Node.Position + Mouth, Turn.Of(angles));
        shot.Get<fatTongue>().lifetime = lifetime;
        After(fireRate, fire);
    }

    public void win()
    {
        World.TimeScale = 0;
        winButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
    }

    public void fail()
    {
        World.TimeScale = 0;
        failButton.Show();
    }

    public void next() => World.Load(NextScenes.ForLevelOr(level, AnyScene, Random));

    protected override bool Runs => began;

    protected override bool Steers => true;

    protected override void Started()
    {
        fireRate = FirstFireRate;
        lifetime = FirstLifetime;
    }

    protected override void AfterSteering()
    {
        bodyChub = body.bodyChub;
        if (Keys.WentDown(Key.Space))
            body.increase();
        if (Keys.WentDown(Key.S))
            fireRate += 0.05f;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "food" && other.Find<fatFood>() is { canFly: true } dish)
        {
            Fatten(dish.value);
            other.Hide();
            other.Remove();
            Effect(yummyPar);
        }
        if (other.Tag == "good")
        {
            var gate = other.Find<fatGate>()?.value;
            if (gate == 1)
                fireRate -= 0.03f;
            else if (gate == 2)
                lifetime += 0.1f;
            other.Hide();
            Effect(goodPar);
        }
        if (other.Tag == "bad")
        {
            var gate = other.Find<fatGate>()?.value;
            if (gate == 3)
                body.decrease();
            else if (gate == 2)
                lifetime -= 0.2f;
            else if (gate == 1)
                fireRate += 0.06f;
            other.Hide();
            Effect(badPar);
        }
        if (other.Tag == "Finish")
        {
            done = true;
            Cancel(fire);
            if (other.Find<fatFinish>() is { } zone && zone.Admits(bodyChub))
                win();
        }
    }

    void Fatten(int tier)
    {
        if (tier == 1)
            body.increase();
        else if (tier == 2)
            body.increase2();
        else if (tier == 3)
            body.increase3();
    }

    void Effect(Template effect) => effect.Copy(Node.Position + Puff, effect.Node.Rotation, Node);
}
