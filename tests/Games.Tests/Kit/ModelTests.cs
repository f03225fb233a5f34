/*
 * Builds named shapes from a table of recipes into meshes and holds each mesh to two rules at
 * once. The table's keys feed the theory, which looks its recipe and expected volume up again by
 * name. Summing signed volumes over the triangles then shows whether the shape has the right size
 * and is wound outward, while the normals are checked corner by corner.
 */
namespace Fairground.Games.Tests;

public class ModelTests
{
    static readonly Colour Any = Palette.Red;
    /// <summary>
    /// An L of area 3, 2 by 1 plus 1 by 1, listed counter-clockwise, so that a depth of 2 gives 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, (Action<Model> Recipe, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(Any, 1, 2, 3, bevel: 0.05f), 6),
        ["block"] = (m => m.Block(Any, 1, 2, 3), 6),
        ["extrusion"] = (m => m.Extrusion(Any, Ell, 2), 6),
        ["clockwise extrusion"] = (m => m.Extrusion(Any, [.. Enumerable.Reverse(Ell)], 2), 6),
        ["gable"] = (m => m.Gable(Any, 2, 1, 3), 3),
        ["cylinder"] = (m => m.Cylinder(Any, 1, 2, sides: 40), MathF.Tau),
        ["bevelled cylinder"] = (m => m.Cylinder(Any, 1, 2, sides: 40, bevel: 0.05f), MathF.Tau),
        ["cone"] = (m => m.Cone(Any, 1, 3, sides: 40), MathF.PI),
        ["sphere"] = (m => m.Sphere(Any, 1, sides: 40), MathF.PI * 4 / 3),
        ["dome"] = (m => m.Dome(Any, 1, sides: 40), MathF.PI * 2 / 3),
        ["capsule"] = (m => m.Capsule(Any, 1, 4, sides: 40), MathF.PI * 10 / 3),
        ["torus"] = (m => m.Torus(Any, 2, 1, sides: 40, tubeSides: 40), 4 * MathF.PI * MathF.PI),
        ["rod"] = (m => m.Rod(Any, new(1, 0, 0), new(1, 3, 4), 1, sides: 40), 5 * MathF.PI),
        ["mirrored"] = (m => m.Block(Any, 1, 1, 1).At(2, 0, 0).MirroredX(), 2),
        ["stretched and faceted"] = (m => m.Sphere(Any, 1, sides: 40).Scaled(-3, 1, 1).Faceted(), MathF.PI * 4),

        // An open face counts as the cone between it and the origin.
        ["sheet"] = (m => m.Sheet(Any, 2, 3).At(0, 1, 0), 2),
        ["disc"] = (m => m.Disc(Any, 1, sides: 40).At(0, 3, 0), MathF.PI),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_shape_encloses_its_volume_and_faces_outward(string name)
    {
        var mesh = Model.Of(Shapes[name].Recipe);
        var volume = 0f;
        foreach (var corners in mesh.Triangles.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.All(corners, corner => Assert.InRange(Vector3.Dot(corner.Normal, facing), 0.5f, 1.001f));
            // The tetrahedron from the origin to the triangle, negative where the face looks
            // towards the origin. In a closed mesh the parts outside it cancel, and an inside-out
            // mesh would sum below zero.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        // Flat sides lose a little: a circle of 40 sides keeps about 0.996 of its area.
        Assert.InRange(volume / Shapes[name].Volume, 0.97f, 1.001f);
    }
}
