namespace Fairground.Kit;

public static class OpenBoxes
{
    /// <summary>
    /// Gives a node standing on y = 0 the solid floor and four sides of an open box of that size, so that what drops in
    /// stays in: a crate, a bucket, a tray.
    /// </summary>
    public static Node HoldsWithin(this Node node, Vector3 size, float wall = 0.06f)
    {
        node.Solid(Collider.Box(new(size.X, wall, size.Z), new(0, wall / 2, 0)));
        foreach (var side in new[] { -1, 1 })
        {
            node.Solid(Collider.Box(new(size.X, size.Y, wall), new(0, size.Y / 2, side * (size.Z - wall) / 2)));
            node.Solid(Collider.Box(new(wall, size.Y, size.Z), new(side * (size.X - wall) / 2, size.Y / 2, 0)));
        }
        return node;
    }
}
