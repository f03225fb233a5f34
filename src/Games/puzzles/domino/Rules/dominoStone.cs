namespace Fairground.Games.Puzzles.Domino;

/// <summary>
/// A domino. Pushed, it tips about its front bottom edge until it strikes the next one, which then waits for its
/// own push; once that one tips, this one leans after it for a moment.
/// </summary>
public sealed class dominoStone : Behaviour
{
    public const float TipSpeed = 300;
    public const float LeanSpeed = 275;

    /// <summary>The lean lasts this many frames, counted from the last frame in which it leaned.</summary>
    public const float LeanFrames = 12.5f;

    public Node target;
    public dominoPlayer player;
    public dominoStone? stoneInFront;
    public bool canRotate;
    public bool doneRotate;
    public bool lastRotate;
    public Colour green;
    public Colour orange;
    public Colour blue;
    public Colour pink;

    protected override void Start() =>
        Node.Get<Renderer>()
            .SetMaterial(
                player.color switch
                {
                    1 => green,
                    2 => orange,
                    3 => blue,
                    4 => pink,
                    _ => Random.Pick([green, orange, blue, pink]),
                }
            );

    protected override void Frame()
    {
        if (canRotate && !doneRotate)
            Node.TurnAbout(target.Position, Node.Right, TipSpeed * FrameTime);
        if (stoneInFront != null && doneRotate && stoneInFront.canRotate && !lastRotate)
        {
            After(LeanFrames * FrameTime, stopFinal);
            Node.TurnAbout(target.Position, Node.Right, LeanSpeed * FrameTime);
        }
    }

    public void setFall() => canRotate = true;

    public void stopFinal() => lastRotate = true;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "stone" && canRotate && !lastRotate && !doneRotate)
        {
            var struck = other.Get<dominoStone>();
            if (!struck.doneRotate)
            {
                player.curStone = struck;
                stoneInFront = struck;
                canRotate = false;
                doneRotate = true;
            }
        }
        if (other.Tag == "bad")
            player.fail();
        else if (other.Tag == "finish")
            player.win();
    }
}
