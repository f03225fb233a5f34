namespace Fairground.Games.Puzzles.Beans;

/// <summary>
/// The column of four slots that stands either as the right column of the left loop or as the left column of the
/// right loop. Moving it carries the beans in it across; only the loop that holds it can turn.
/// </summary>
public sealed class beansMovable : Behaviour
{
    public const float LeftX = -0.115f;
    public const float RightX = 0.4087015f;
    public const float JumpTime = 0.1f;
    const float Nudge = 0.000001f;

    /// <summary>0 while the column stands in the left loop, 1 in the right.</summary>
    public int pos;
    public Node cubeLeft;
    public Node cubeRight;

    /// <summary>Set for a moment after each move, while the beans in it learn their new slots.</summary>
    public bool jumped;

    /// <summary>Cleared by a bean's step until the next physics step has told the beans where they now are.</summary>
    bool settled = true;

    protected override void Start()
    {
        cubeLeft.Position -= Axis.Right * Nudge;
        cubeRight.Position += Axis.Right * Nudge;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.C))
            move();
    }

    /// <summary>A bean has stepped: the column waits for its touches, or it could carry a bean that just left it.</summary>
    public void Unsettle() => settled = false;

    protected override void Step() => settled = true;

    public void move()
    {
        if (!settled)
            return;
        var at = Node.Position;
        (at.X, pos) = pos == 1 ? (LeftX, 0) : (RightX, 1);
        Node.Position = at;
        jumped = true;
        After(JumpTime, resetJump);
    }

    public void resetJump() => jumped = false;
}
