namespace Fairground.Games.Merge.MergePipes;

/// <summary>A pipe that releases one ball, or two to either side, each time its controller's interval comes round.</summary>
public sealed class mergepipesPipe : Behaviour
{
    public const float Push = 1;

    public bool canSpawn;

    /// <summary>1 releases one ball, 2 one to each side; anything else none.</summary>
    public int type;

    /// <summary>Which way a single ball goes: 1 to the left, 2 backwards, 3 forwards.</summary>
    public int dir;

    public Node spawnPoint;
    public Node spawnPoint2;
    public mergepipesPlayer player;
    public Template ball;

    protected override void Start() => spawn();

    /// <summary>Releases if it may, and comes round again either way, so a pipe that is switched off keeps waiting.</summary>
    public void spawn()
    {
        if (canSpawn)
        {
            if (type == 2)
            {
                Release(spawnPoint, -Node.Right);
                Release(spawnPoint2, Node.Right);
            }
            else if (type == 1 && Heading() is { } heading)
                Release(spawnPoint, heading);
        }
        After(player.speed, spawn);
    }

    Vector3? Heading() =>
        dir switch
        {
            3 => Node.Forward,
            2 => -Node.Forward,
            1 => -Node.Right,
            _ => null,
        };

    void Release(Node from, Vector3 direction) =>
        ball.Copy(from.Position, ball.Node.Rotation).Get<Body>().AddImpulse(direction * Push);
}
