namespace Fairground.Kit;

/// <summary>What the machines that are driven round a yard have in common.</summary>
public static class Machines
{
    /// <summary>Tags the node "Player" and gives it a round hull that touches pads and that a yard's walls hold.</summary>
    public static Node Driven(this Node node, float radius) =>
        node.Tagged("Player")
            .Solid(Collider.Sphere(radius, Axis.Up * (radius + 0.05f)))
            .With(new Body { HasGravity = false, Frozen = Frozen.Turning | Frozen.MoveY });

    /// <summary>An arrow that circles the machine and points to wherever it should go now, if anywhere.</summary>
    public static void Guide(this Node machine, Func<Node?> goal, float radius = 2.6f)
    {
        var pivot = machine.Empty("guide", Axis.Up * 1.6f);
        var needle = pivot
            .Place(Props.Arrow(Palette.Yellow), Axis.Forward * (radius + 1))
            .Turned(-90, 0, 0)
            .Shadowless();
        var compass = new Compass { Needle = needle, HidesWithin = radius + 2 };
        pivot.With(new Readout(() => compass.Target = goal())).With(compass);
    }
}
