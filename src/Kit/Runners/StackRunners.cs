namespace Fairground.Kit;

/// <summary>The body of a runner that carries a stack of cubes under its feet.</summary>
public static class StackRunners
{
    /// <summary>
    /// A kinematic trigger tagged "Player", with a figure in a shirt and a cap of those colours whose feet hang
    /// <paramref name="footHeight"/> under the node, since the stack's heights count from that far over the track.
    /// </summary>
    public static (Node Root, Node Figure) StackRunner(this Stage stage, Colour shirt, Colour cap, float footHeight)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var figure = root.Person(
            Look.Casual with
            {
                Shirt = shirt,
                Hat = Hats.Cap(cap),
            },
            Axis.Up * footHeight,
            pivot: footHeight
        );
        return (root, figure);
    }
}
