namespace Fairground.Kit;

/// <summary>How a guide arrow looks.</summary>
/// <param name="Reach">How far from the mover its point floats.</param>
/// <param name="Height">Counted from y = 0.</param>
/// <param name="HidesWithin">How near to the goal the mover no longer needs it.</param>
public sealed record ArrowStyle(Colour Colour, float Reach, float Height, float Size, float HidesWithin)
{
    /// <summary>Small, and on the floor before a walker.</summary>
    public static readonly ArrowStyle OnFoot = new(
        Palette.Lime,
        Reach: 1.6f,
        Height: 0.3f,
        Size: 0.65f,
        HidesWithin: 1.9f
    );

    /// <summary>Clear of a machine and its tools.</summary>
    public static readonly ArrowStyle Driving = new(
        Palette.Yellow,
        Reach: 3.6f,
        Height: 1.6f,
        Size: 1,
        HidesWithin: 4.3f
    );
}

/// <summary>The two ways of showing where to go next.</summary>
public static class Guides
{
    /// <summary>An arrow that circles the mover and points to its goal, while there is one.</summary>
    /// <param name="goal">Asked every frame. Without it, set <see cref="Guide.Target"/>.</param>
    public static Guide GuideArrow(this Node mover, ArrowStyle style, Func<Node?>? goal = null)
    {
        var pivot = mover.World.NewNode("guide").At(mover.Position with { Y = style.Height });
        var arrow = pivot.Place(Props.Arrow(style.Colour), Axis.Forward * style.Reach).Turned(-90, 0, 0);
        return pivot.Add(new Guide(style, goal) { Mover = mover, Arrow = arrow.Scaled(style.Size).Shadowless() });
    }

    /// <summary>An arrow that bobs over the goal itself, for places that are seen whole.</summary>
    /// <param name="goal">Asked every frame for the arrow's point; null hides it.</param>
    public static void GuideMarker(this Stage stage, Func<Vector3?> goal)
    {
        var marker = stage.Empty("marker");
        var arrow = marker.Place(Props.Arrow(Palette.Lime)).Turned(25, 0, 0).Scaled(0.8f).Shadowless().Glowing();
        arrow.With(new Bob(Axis.Up * 0.2f, 0.8f)).Hidden();
        marker.Add(
            new Readout(() =>
            {
                var point = goal();
                arrow.Active = point != null;
                marker.Position = point ?? marker.Position;
            })
        );
    }
}

/// <summary>Keeps a guide arrow with its mover and aimed at the target.</summary>
public sealed class Guide(ArrowStyle style, Func<Node?>? goal) : Behaviour
{
    public required Node Mover { get; set; }
    public required Node Arrow { get; init; }
    public Node? Target { get; set; }

    protected override void LateFrame()
    {
        if (goal != null)
            Target = goal();
        Node.Position = Mover.Position with { Y = style.Height };
        Arrow.Active = Mover.IsShown && Target is { IsShown: true } && Mover.DistanceTo(Target) > style.HidesWithin;
        if (Arrow.Active)
            Node.LookAt(Target!.Position with { Y = style.Height });
    }
}
