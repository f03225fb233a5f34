using System.Collections.Concurrent;
using System.Reflection;

namespace Fairground.Kit;

/// <summary>
/// Builds one mesh from simple shapes. Each shape is centred on the origin until it is moved:
/// <code>Model.Of(m => m.Box(Palette.Wood, 1, 1, 1).At(0, 0.5f, 0))</code>
/// Models stand on y = 0 and face +z.
/// </summary>
public sealed partial class Model
{
    static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Key), Mesh> Built = new();

    readonly List<Shape> shapes = [];

    Model() { }

    /// <summary>The mesh of a recipe that uses no outer variable, built once.</summary>
    public static Mesh Of(Action<Model> recipe) => Built.GetOrAdd((recipe.Method, null), _ => BuildFixed(recipe));

    /// <summary>The mesh of a recipe, built once per key. The key (often a tuple) holds every outer variable it uses.</summary>
    public static Mesh Of(object key, Action<Model> recipe) => Built.GetOrAdd((recipe.Method, key), _ => Build(recipe));

    /// <summary>The same, for a recipe that is handed its key.</summary>
    public static Mesh Of<TKey>(TKey key, Action<Model, TKey> recipe)
        where TKey : notnull => Built.GetOrAdd((recipe.Method, key), _ => Build(model => recipe(model, key)));

    /// <summary>Another mesh as one shape of this one.</summary>
    public Shape Add(Mesh mesh) => Add([.. mesh.Vertices], [.. mesh.Triangles]);

    /// <summary>Several shapes as one, to be moved, mirrored or repeated together.</summary>
    public Shape Group(Action<Model> recipe) => Add(Build(recipe));

    static Mesh BuildFixed(Action<Model> recipe) =>
        recipe.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            is [_, ..]
            ? throw new ArgumentException("A recipe that uses outer variables needs them as its key.")
            : Build(recipe);

    static Mesh Build(Action<Model> recipe)
    {
        var model = new Model();
        recipe(model);
        List<Vertex> vertices = [];
        List<int> triangles = [];
        foreach (var shape in model.shapes)
            shape.AppendTo(vertices, triangles);
        return new([.. vertices], [.. triangles]);
    }

    Shape Add(List<Vertex> vertices, List<int> triangles)
    {
        shapes.Add(new(vertices, triangles));
        return shapes[^1];
    }
}
