using Fairground.Games.Combat.Minion;

namespace Fairground.Games.Combat.Multiply;

/// <summary>
/// A ball that multiplies the first minion to run into it, of either side. Its multiplier is drawn by level; fired,
/// it flies to the point that the aiming line last touched and stays on it.
/// </summary>
public sealed class multiplyBall : Behaviour, IMultiplier
{
    public const float Speed = 45;

    /// <summary>The multiplier for each draw from 0 to 9, a row a level from 1 to 4 and above.</summary>
    public static readonly int[][] Multipliers =
    [
        [2, 2, 2, 2, 2, 2, 3, 3, 3, 3],
        [2, 2, 2, 2, 3, 3, 3, 3, 4, 4],
        [2, 2, 2, 3, 3, 3, 4, 4, 4, 5],
        [3, 3, 3, 4, 4, 4, 5, 5, 5, 6],
    ];

    public int multiply;
    public Label text;
    public bool canMove;
    public Node? target;
    public Node? path;
    public int level;

    int IMultiplier.multiply => multiply;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        path = World.FindTagged("path");
        var draw = Random.Int(0, 10);
        if (level <= 0)
            return;
        multiply = Multipliers[Math.Min(level, Multipliers.Length) - 1][draw];
        text.Text = "X" + multiply.Text();
    }

    public void move()
    {
        canMove = true;
        target = path?.Find<multiplyPath>()?.touchObj;
    }

    protected override void Frame()
    {
        if (canMove && target != null)
            Node.MoveToward(target.Position, Speed * FrameTime);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "bluff")
            Node.Hide();
    }
}
