/*
 * Moves the walker and carries out what each zone underfoot does. Touches are told apart by tag:
 * the machine and cannon zones start timed chains that move one ball per tick, while pads pass
 * control to their own upgrade code, which takes the money from here. The list of ball nodes and
 * ballCount change together. After a win the cannon calls next, which stores the coming level
 * before the scene reloads and each Start reads it back.
 */
namespace Fairground.Games.Growing.IdleBall;

/// <summary>The walker who carries balls from the machine to the cannon, and owns the money.</summary>
public sealed partial class idleballPlayer : Behaviour
{
    public const int MostCarried = 20;
    public const float WalkSpeed = 4;
    public const float FenceStep = 0.08f;
    public const float PickPeriod = 0.1f;
    public const float LoadPeriod = 0.125f;
    public const float NextDelay = 3.5f;

    /// <summary>How far apart carried balls sit in the stack in the arms.</summary>
    static readonly Vector3 CarryPitch = new(0.3f, 0.3f, 0);

    public Template ballPrefab;
    public Node spawnPoint;
    public int ballCount;
    public idleballCannon cannon;
    public idleballMachine? curMachine;
    public idleballUpgrade? curUpgrade;
    public idleballMultiplier? curMultiplier;
    public Node? curCannon;
    public Node winButton,
        winPar;
    public int money;
    public int level;
    public Label moneyText;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;

    readonly List<Node> balls = [];
    float moveSpeed;
    /// <summary>
    /// A displacement, not a position: the distance walked in the latest Step, from which Frame
    /// takes the clip and the facing.
    /// </summary>
    Vector3 desiredPos;

    protected override void Start()
    {
        balls.Clear();
        // The first save comes a second later, after money is read below, so it can't overwrite
        // the stored sum with zero.
        Every(1, 1, save);
        level = Store.Int("level", 1);
        money = Store.Int("money");
    }

    protected override void Step() => Node.Position += desiredPos = joystick.Move(WalkSpeed);

    protected override void Frame()
    {
        moveSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(moveSpeed > 0 ? animWalk : animIdle);
        // The limit is on the squared length, so moves shorter than 0.00001 keep the last facing.
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.FaceMove(desiredPos);
        moneyText.Text = money.ToString();
        if (Keys.WentDown(Key.H))
            cannon.fire();
        // This ball is for show: neither balls nor ballCount learns of it, so it can't be loaded
        // into the cannon.
        if (Keys.WentDown(Key.Space))
            ballPrefab.Copy(spawnPoint.Position, ballPrefab.Node.Rotation, Node);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "machine":
                // The tag sits on the zone in front of the machine, and the behaviour on the
                // zone's parent.
                curMachine = other.Parent!.Get<idleballMachine>();
                After(PickPeriod, getBallsFromMachine);
                break;
            case "cannon":
                curCannon = other;
                releaseBall();
                break;
            case "speed upgrade" or "capacity upgrade":
                curUpgrade = other.Get<idleballUpgrade>();
                curUpgrade.begin();
                break;
            case "good":
                // The gate and its pad share this tag; the pad has no multiplier of its own and
                // finds it on its parent.
                curMultiplier = other.Find<idleballMultiplier>() ?? other.Parent!.Get<idleballMultiplier>();
                curMultiplier.upgrade();
                break;
        }
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other, FenceStep);

    protected override void TouchEnded(Node other)
    {
        switch (other.Tag)
        {
            case "machine":
                curMachine = null;
                Cancel(getBallsFromMachine);
                break;
            case "cannon":
                // A releaseBall still pending then finds null and returns without setting another.
                curCannon = null;
                break;
            case "speed upgrade" or "capacity upgrade":
                curUpgrade?.stop();
                curUpgrade = null;
                break;
            case "good":
                curMultiplier?.stop();
                curMultiplier = null;
                break;
        }
    }

    public void save() => Store.SetInt("money", money);

    public void getBallsFromMachine()
    {
        if (curMachine == null)
            return;
        curMachine.release();
        // Runs on even when the glass is empty or the arms are full, so picking resumes by itself
        // while the walker waits.
        After(PickPeriod, getBallsFromMachine);
    }

    /// <summary>Whether the arms have room for one more ball.</summary>
    public bool HasRoom => ballCount < MostCarried;

    /// <summary>
    /// Doesn't check for room; idleballMachine.release asks HasRoom before it calls.
    /// </summary>
    public void getBall()
    {
        var slot = spawnPoint.LocalPosition + Stacks.PlaceOf(balls.Count, CarryPitch, columns: 2);
        balls.Add(ballPrefab.Copy(turn: ballPrefab.Node.Rotation, parent: Node).At(slot));
        ballCount++;
    }

    public void releaseBall()
    {
        // Unlike picking, loading ends here when the arms are empty or the cannon holds 20, and a
        // new touch has to start it again.
        if (ballCount <= 0 || balls.Count == 0 || curCannon == null || cannon.ballCount >= idleballCannon.MostLoaded)
            return;
        balls[^1].Remove();
        balls.RemoveAt(balls.Count - 1);
        ballCount--;
        cannon.getBall();
        After(LoadPeriod, releaseBall);
    }

    /// <summary>Hands the next wall to the store, raises the level and reloads after a pause.</summary>
    public void next()
    {
        // The cannon cancels its own save before calling next; otherwise its next tick would write
        // the few cubes left over this number. Winning level 1 stores 75, level 6 stores 200 and
        // level 7 stores 250.
        Store.SetInt("cubeCount", NextWall(level));
        Store.SetInt("level", level + 1);
        winButton.Show();
        winPar.Show();
        After(NextDelay, gonext);
    }

    /// <summary>
    /// Reached by the delay in next or sooner by the win panel's button; the store is already
    /// written in both cases.
    /// </summary>
    public void gonext() => World.Load("idleball");

    /// <summary>The wall that follows a won level: 25 more cubes a level up to 200, then 250.</summary>
    public static int NextWall(int level) => level is >= 1 and <= 6 ? 25 * level + 50 : idleballCannon.MostCubes;
}
