namespace Fairground.Games.Runners.ParticleRun;

/// <summary>
/// Runs with a blaster that sprays water at <see cref="rateSpeed"/> drops a second, which starts at none. Green gates
/// turn it up by four and red ones down by five; every drop that strikes a block takes 0.3 off it. A wall loses and
/// the finish wins, and both freeze time. Steering never stops.
/// </summary>
public sealed class particlePlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -2.5f;
    public const float XMax = 2.5f;
    public const float GoodRate = 4;
    public const float BadRate = 5;

    const float Speed = 6.5f;
    const float SteeringGain = 11.5f;

    static readonly string[] Yards = ["particle", "particle2"];

    public float rateSpeed;
    public Emitter parSt;

    public void next() => World.Load(Random.Pick(Yards));

    protected override LevelLabel LabelAt => LevelLabel.AtStart;

    protected override void Started()
    {
        parSt = Node.AllBelow<Emitter>().First();
        rateSpeed = 0;
    }

    protected override void BeforeSteering()
    {
        parSt.Rate = rateSpeed;
        Log($"{parSt.Count}");
        if (Keys.WentDown(Key.Space))
            rateSpeed--;
    }

    protected override void AfterSteering()
    {
        if (rateSpeed < 0)
            rateSpeed = 0;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            other.Hide();
            rateSpeed += GoodRate;
        }
        if (other.Tag == "bad")
        {
            other.Hide();
            rateSpeed -= BadRate;
        }
        if (other.Tag == "wc")
        {
            World.TimeScale = 0;
            failButton.Show();
        }
        if (other.Tag == "finish")
        {
            World.TimeScale = 0;
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
    }
}
