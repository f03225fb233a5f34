namespace Fairground.Kit;

public static class Meshes
{
    /// <summary>A model at another size, for where the node cannot be scaled: its collider is not to be, say.</summary>
    public static Mesh Resized(this Mesh mesh, float size) => Model.Of((mesh, size), m => m.Add(mesh).Scaled(size));
}
