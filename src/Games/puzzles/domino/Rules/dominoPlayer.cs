namespace Fairground.Games.Puzzles.Domino;

/// <summary>
/// The push, the marker over the domino that the next push tips, and the end of the level: a domino that meets a
/// hand loses it, one that strikes the finish wins it.
/// </summary>
public sealed class dominoPlayer : Behaviour
{
    public const float MarkerSpeed = 9.5f;

    /// <summary>The scenes by the level just finished; any other level picks one of them.</summary>
    public static readonly string[] Next = ["domino01", "domino", "domino2", "domino3"];

    public int color;
    public int level;
    public bool isSetToFall;
    public bool done;
    public dominoStone curStone;
    public Node instructionText;
    public Node followcube;
    public Node winButton;
    public Node failButton;
    public Node winPar;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        color = 5;
        World.TimeScale = 1;
    }

    protected override void Frame()
    {
        if (Keys.IsHeld(Key.Space) || isSetToFall)
        {
            curStone.canRotate = true;
            instructionText.Hide();
        }
    }

    protected override void Step() => followcube.MoveToward(curStone.Node.Position, MarkerSpeed * FrameTime);

    public void setFall() => isSetToFall = true;

    public void stopFall() => isSetToFall = false;

    public void win()
    {
        if (done)
            return;
        done = true;
        World.TimeScale = 0;
        Store.SetInt("level", level + 1);
        winButton.Show();
        winPar.Show();
    }

    public void fail()
    {
        if (done)
            return;
        done = true;
        World.TimeScale = 0;
        failButton.Show();
    }

    public void next() => World.Load(level is >= 1 and <= 4 ? Next[level - 1] : World.Random.Pick(Next));

    public void restart() => World.Reload();
}
