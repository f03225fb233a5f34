namespace Fairground.Kit;

/// <summary>
/// Players that walls hold. Each is a dynamic body, since only those are pushed back out of solids; it neither falls
/// nor tips over, and is moved by writing its position.
/// </summary>
public static class Players
{
    /// <summary>A person as the player, whom walkers go round.</summary>
    /// <param name="at">Its height is that of the pivot over the floor.</param>
    public static Node PlayerOnFoot(this Stage stage, Look look, Vector3 at, float size = 1) =>
        stage
            .Person(look, at, pivot: at.Y, size)
            .AsPlayer(Collider.Capsule(0.35f * size, 1.7f * size, Axis.Up * (0.95f * size - at.Y)).Slippery())
            .With(new Agent { IsLed = true, Radius = 0.35f * size });

    /// <summary>Makes a node the player, with a round hull just clear of the floor.</summary>
    public static Node AsPlayer(this Node node, float radius, float mass = 1, float drag = 0) =>
        node.AsPlayer(Collider.Sphere(radius, Axis.Up * (radius + 0.05f)), mass, drag);

    /// <summary>Tags a node "Player" and gives it a hull that touches pads.</summary>
    public static Node AsPlayer(this Node node, Collider hull, float mass = 1, float drag = 0) =>
        node.Tagged("Player").HeldByWalls(hull, mass, drag);

    /// <summary>The hull without the tag. Mass and drag keep loose things from shoving it about.</summary>
    public static Node HeldByWalls(this Node node, Collider hull, float mass = 1, float drag = 0) =>
        node.Solid(hull)
            .With(
                new Body
                {
                    HasGravity = false,
                    Frozen = Frozen.Turning | Frozen.MoveY,
                    Mass = mass,
                    Drag = drag,
                }
            );

    /// <summary>Lets a hull slide along whatever it is pressed against.</summary>
    public static Collider Slippery(this Collider hull)
    {
        hull.Friction = 0;
        return hull;
    }
}
