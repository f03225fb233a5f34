/*
 * Runs the tractor along the lane and keeps its stack, score and win. Loose hay adds to hay,
 * AfterSteering turns that into bales, and checkHay must follow each change of hayCount to make
 * the visible stack match. Past the finish the run goes on until the stack is empty, and only then
 * does Win fix the score.
 */
namespace Fairground.Games.Fields.TractorRun;

/// <summary>A tractor that runs down a lane with a stack of hay, which animals, obstacles and gates take from.</summary>
public sealed partial class playerTractorRun() : Runner(Speed, SteeringGain, -HalfLane, HalfLane)
{
    public const float HalfLane = 2.3f;
    public const int MostBales = 22;

    const float SteeringGain = 13;
    const float Speed = 6.8f;
    const float HayToABale = 100;
    const int HiddenAtStart = 6;

    static readonly string[] NextScenes = ["tractorRun2", "tractorRun3", "tractorRun4"];

    public bool finished;

    /// <summary>The stack's bales, from the bottom up.</summary>
    public Node[] hays;
    public Label finalScoreText;
    public int finalHay;
    public int finalScore;
    public int multiplier;
    public float hay;

    public int hayCount
    {
        get;
        // Clamped, so a bale gained at 22 is lost and losses stop at zero.
        set => field = Math.Clamp(value, 0, MostBales);
    }

    bool CanDrive => !done && !animalCollide;

    public void next() => World.Load(NextScenes.ForLevelOrAny(level, Random));

    public void checkHay() => hays.ShowFirst(hayCount);

    protected override void Started()
    {
        hays[..HiddenAtStart].ShowFirst(0);
    }

    /// <summary>
    /// Steering is allowed before the run has begun; moving forward is not.
    /// </summary>
    protected override bool Runs => began && CanDrive;

    protected override bool Steers => CanDrive;

    protected override LevelLabel LabelAt => LevelLabel.AfterHold;

    protected override void AfterSteering()
    {
        // The test is strict, so 100 is not enough; one LooseHay, worth 101, makes a bale. The
        // remainder is discarded, and at most one bale is added per call.
        if (hay > HayToABale)
        {
            hayCount++;
            checkHay();
            hay = 0;
        }
        hay = MathF.Max(hay, 0);
        if (finished && !done && hayCount == 0)
            Win();
    }

    void Win()
    {
        done = true;
        // A finalHay of 4 and a multiplier of 12 give 48 before the random extra.
        finalScore = multiplier * finalHay + Random.Int(0, 6);
        finalScoreText.Text = $"Final Score: {finalScore}";
        World.TimeScale = 0;
        winButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
    }
}
