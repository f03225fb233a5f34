/*
 * Runs the carrier's side of a yard, from movement to win or loss. Step turns the stick into
 * movement, and TouchBegan changes the counts, the zones' needs and hp. Frame reads those same
 * fields, so a touch ends nothing itself: the next Frame sets done, stops time and shows a panel,
 * whose action is next or reset. CubeScene and CubeHud fill in the zones, labels and panels that
 * these methods use.
 */
using Fairground.Games.Combat.Tau;

namespace Fairground.Games.Combat.Cube;

/// <summary>
/// The cube carrier: walks with the stick, carries up to three cubes of one colour, hands them in at the zone of
/// that colour, and loses a life to each enemy or trap that catches it.
/// </summary>
public sealed partial class playerCube : Behaviour
{
    public const float WalkSpeed = 4.8f;
    public const int MostCarried = 3;
    public const float HurtGrace = 1.5f;
    public const string LastLife = "You have 1 life left!";

    /// <summary>The scenes that follow each level; past the last, one of <see cref="Later"/> at random.</summary>
    static readonly string[] Next = ["cube2", "cube3", "cubex", "cubex2"];
    static readonly string[] Later = ["cube3", "cubex", "cubex2"];

    public bool done;
    public bool canHurt = true;
    public int level;
    public int hp;
    public int greenCount;
    public int blueCount;
    public int orangeCount;
    public int totalNeed;

    /// <summary>The cubes of each colour on the carrier's back, lowest first.</summary>
    public Node[] cuGreen;
    public Node[] cuBlue;
    public Node[] cuOrange;
    public Template meshGreen;
    public Template meshBlue;
    public Template meshOrange;
    public cubeZone zoneGreen;
    public cubeZone zoneBlue;
    public cubeZone zoneOrange;
    public Node winButton;
    public Node failButton;
    public Node winPar;
    public Label levelText;
    public Label warningText;
    public Animator animator;
    public Clip animWalk;
    public Clip animIdle;
    public Joystick joystick;
    /// <summary>
    /// Displacement of the latest step, not a destination; Frame derives facing and speed from it.
    /// </summary>
    public Vector3 desiredPos;
    public float moveSpeed;

    protected override void Start()
    {
        hp = 2;
        level = Store.Int("level", 1);
        // An ending sets the time scale to 0, so starting a run puts it back to 1.
        World.TimeScale = 1;
        animator.Clip = animIdle;
        warningText.Text = "";
    }

    protected override void Step()
    {
        if (done)
            return;
        var pace = WalkSpeed * FrameTime;
        desiredPos = new(joystick.Horizontal * pace, 0, joystick.Vertical * pace);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.Rotation = Turn.Facing(desiredPos);
        moveSpeed = desiredPos.Length() / FrameTime;
        animator.Clip = moveSpeed > 0 ? animWalk : animIdle;
        // Needs are clamped because a zone takes the whole load: handing 3 cubes to a zone needing
        // 2 leaves -1, which would otherwise cancel a cube still wanted elsewhere.
        totalNeed = Math.Max(zoneGreen.need, 0) + Math.Max(zoneBlue.need, 0) + Math.Max(zoneOrange.need, 0);
        // Loss is tested before the win, so losing the last life and filling the last zone within
        // one frame counts as a loss.
        if (hp <= 0 && !done)
        {
            done = true;
            World.TimeScale = 0;
            failButton.Show();
        }
        else if (totalNeed == 0 && !done)
        {
            // Setting done keeps this branch from running again, so a win raises the stored level
            // once; the level field keeps the finished level for next.
            done = true;
            World.TimeScale = 0;
            winButton.Show();
            winPar.Show();
            // Another game may have stored the highest level there is; the next one is never below it.
            Store.SetInt("level", level == int.MaxValue ? level : level + 1);
        }
        levelText.Text = "Level " + level;
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "green" or "blue" or "orange":
                Pick(other);
                break;
            case "greenZone" when greenCount > 0:
                (zoneGreen.need, greenCount) = (zoneGreen.need - greenCount, 0);
                checkCubes();
                break;
            case "blueZone" when blueCount > 0:
                (zoneBlue.need, blueCount) = (zoneBlue.need - blueCount, 0);
                checkCubes();
                break;
            case "orangeZone" when orangeCount > 0:
                (zoneOrange.need, orangeCount) = (zoneOrange.need - orangeCount, 0);
                checkCubes();
                break;
            case "obstacle" when canHurt:
                Hurt();
                break;
            case "enemy" when canHurt:
                other.Get<tauEnemy>().hp -= 200;
                Hurt();
                break;
            case "Finish":
                // Takes the full starting hp of 2 without checking canHurt, so even the grace
                // after a hit does not save the run.
                hp -= 2;
                break;
        }
    }

    void Pick(Node cube)
    {
        ref var count = ref CountOf(cube.Tag);
        if (count > MostCarried - 1 || !cube.Get<cubeCube>().canPick)
            return;
        cube.Hide();
        count++;
        // At most one colour is held, so at most one of the other two counts is above zero. With 2
        // blue held, picking a green makes greenCount 1, then drops 2 blue copies and sets
        // blueCount to 0.
        switch (cube.Tag)
        {
            case "green":
                dropBlueOrange();
                break;
            case "blue":
                dropGreenOrange();
                break;
            default:
                dropGreenBlue();
                break;
        }
        checkCubes();
    }

    ref int CountOf(string colour)
    {
        if (colour == "green")
            return ref greenCount;
        if (colour == "blue")
            return ref blueCount;
        return ref orangeCount;
    }

    /// <summary>Loses a life, and can be hurt again after a moment's grace.</summary>
    void Hurt()
    {
        hp--;
        warningText.Text = LastLife;
        canHurt = false;
        After(HurtGrace, resetHurt);
    }

    public void resetHurt()
    {
        canHurt = true;
        warningText.Text = "";
    }

    /// <summary>
    /// Here level is the one just finished: 1 to 4 go through Next, and 5 upwards picks from Later.
    /// </summary>
    public void next() => World.Load(level <= Next.Length ? Next.ForLevel(level) : Random.Pick(Later));

    public void reset() => World.Reload();
}
