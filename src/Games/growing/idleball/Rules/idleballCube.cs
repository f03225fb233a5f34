/*
 * Gives one cube of the wall its colour, its breaking and its payout. Start picks the mesh from
 * the stored level; CollisionBegan counts hits, and the next Frame turns a spent cube into an
 * effect, money and a lower cannon.cubeCount. The cannon reads that count in its save to find the
 * win, so a cube must lower it exactly once.
 */
namespace Fairground.Games.Growing.IdleBall;

/// <summary>A cube of the wall. One hit breaks it, and it pays the walker 2.</summary>
public sealed class idleballCube : Behaviour
{
    public const int Pay = 2;

    public Template orangePar,
        greenPar,
        pinkPar;
    public Mesh orange,
        green,
        pink;

    int hp;
    int color;
    int level;
    bool done;
    idleballCannon cannon;
    idleballPlayer player;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        cannon = World.Tagged("cannon").Get<idleballCannon>();
        player = World.Tagged("Player").Get<idleballPlayer>();
        hp = 1;
        color = ColourOf(level);
        Node.Get<Renderer>().Mesh = color switch
        {
            1 => green,
            2 => pink,
            _ => orange,
        };
    }

    /// <summary>0 orange, 1 green on levels 2, 5 and 8, 2 pink on levels 3, 6 and 9.</summary>
    public static int ColourOf(int level) =>
        level switch
        {
            2 or 5 or 8 => 1,
            3 or 6 or 9 => 2,
            _ => 0,
        };

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag != "ball")
            return;
        // Two balls may hit before the next Frame and take hp to -1; both are spent, yet done lets
        // the cube pay once.
        hp--;
        other.Remove();
    }

    protected override void Frame()
    {
        if (done || hp > 0)
            return;
        done = true;
        var effect = color switch
        {
            1 => greenPar,
            2 => pinkPar,
            _ => orangePar,
        };
        effect.Copy(Node.Position, effect.Node.Rotation);
        cannon.cubeCount--;
        player.money += Pay;
        Node.Remove();
    }
}
