namespace Fairground.Games.Runners.Soccer;

/// <summary>
/// The shooting phase: seven balls kicked one after another from the spot toward the goal, the goals counted, and the
/// switch to the race once the last ball is off. With no goal at all the pitch is set up again for another try.
/// </summary>
public sealed class playerSoccer : Behaviour
{
    public const string Scene = "soccer";
    public const float KickForce = 700;
    public const float RepositionDelay = 0.1f;
    public const float RaceDelay = 2.5f;
    public static readonly Vector3 KickSpot = new(0, 0.7f, -4.301f);

    /// <summary>
    /// For each count of balls left before a repositioning, from 7 down to 1: the ball that goes to the kick spot
    /// (-1 for none) and the waiting balls that close up to it, by their index in <see cref="b"/>.
    /// </summary>
    static readonly (int ToSpot, (int Ball, float X)[] Aside)[] Repositions =
    [
        (-1, []),
        (6, []),
        (5, [(6, -0.45f)]),
        (4, [(5, -0.45f), (6, -0.9f)]),
        (3, []),
        (2, [(3, 0.45f)]),
        (1, [(2, 0.45f), (3, 0.9f)]),
    ];

    /// <summary>The seven balls, kicked in this order.</summary>
    public Node[] b;
    public Node firstBall;
    public int ballCount;
    public int verifiedBalls;
    public bool done;
    public int level;
    public Node cam;
    public Node cam2;
    public soccerRace racer;
    public Label ballCountText;
    public Label levelText;

    public void shoot()
    {
        if (ballCount <= 0)
            return;
        firstBall.Get<Body>().AddForce(Axis.Forward * KickForce);
        After(RepositionDelay, repositionBalls);
    }

    public void next()
    {
        Store.SetInt("level", level + 1);
        World.Load(Scene);
    }

    protected override void Start()
    {
        firstBall = b[0];
        level = Store.Int("level", 1);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            shoot();
        levelText.Text = $"Level {level}";
        ballCountText.Text = verifiedBalls.Text();
        if (ballCount != 0 || done)
            return;
        done = true;
        if (verifiedBalls <= 0)
            World.Load(Scene);
        else
            After(RaceDelay, setRace);
    }

    void repositionBalls()
    {
        if (ballCount < 1 || ballCount > Repositions.Length)
            return;
        var (toSpot, aside) = Repositions[ballCount - 1];
        if (toSpot >= 0)
        {
            firstBall = b[toSpot];
            firstBall.Position = KickSpot;
        }
        foreach (var (ball, x) in aside)
            b[ball].Position = KickSpot with { X = x };
        ballCount--;
    }

    void setRace()
    {
        racer.getCount();
        cam.Hide();
        cam2.Show();
    }
}
