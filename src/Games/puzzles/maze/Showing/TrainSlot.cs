namespace Fairground.Games.Puzzles.Maze;

/// <summary>Sets a train ball's model in its place on the heap over the piece, by the order in which it came.</summary>
public sealed class TrainSlot : Behaviour
{
    const int PerRing = 6;

    public Node model;

    protected override void Start()
    {
        var index = World.FindTagged("Player")?.Find<mazePlayer>()?.count - 1 ?? 0;
        model.LocalPosition = Place(Math.Max(0, index));
    }

    /// <summary>Rings of six, each higher, narrower and turned half a step from the one below.</summary>
    public static Vector3 Place(int index)
    {
        var (ring, seat) = Math.DivRem(index, PerRing);
        var radius = MathF.Max(0.3f - ring * 0.05f, 0.1f);
        var angle = float.DegreesToRadians(seat * 360f / PerRing + ring * 30);
        return new(MathF.Sin(angle) * radius, ring * 0.2f, MathF.Cos(angle) * radius);
    }
}
