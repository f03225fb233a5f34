using System.Reflection;

namespace Fairground.Playtest;

/// <summary>A contact sheet of some of the kit. Every class derived from it is found by itself.</summary>
public abstract class KitSheet
{
    /// <summary>Turns an exhibit mostly toward the camera.</summary>
    protected const float Yaw = 150;

    const float Tilt = 32;
    const float Aspect = 9f / 16;

    /// <summary>Of a row and its captions on the page, in cells.</summary>
    const float RowHeight = 1.15f;

    public virtual string Name => GetType().Name.Replace("Sheet", "").ToLowerInvariant();

    /// <summary>The sheet itself, or for one that comes in several forms each of them.</summary>
    public virtual IEnumerable<KitSheet> Pages => [this];

    /// <summary>How long the sheet runs before its picture is taken.</summary>
    protected virtual float Seconds => 0.4f;

    public World Open()
    {
        var host = new HeadlessHost();
        var world = new World(host, _ => built => Build(new(built)), seed: 1);
        world.Open(Name);
        while (world.Ticks * World.TickLength < Seconds)
            world.Tick();
        return host.Faults is [var (place, fault), ..]
            ? throw new PlayFailed($"{place} threw {fault.Message}", fault)
            : world;
    }

    protected abstract void Build(Stage stage);

    /// <summary>Every public static member of a class that gives a T without being told anything but a colour.</summary>
    protected static IEnumerable<(string Name, T Value)> Members<T>(Type owner) =>
        from member in owner.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let value = member switch
        {
            FieldInfo field => field.GetValue(null),
            MethodInfo method when method.ReturnType == typeof(T) && method.GetParameters().All(CanFill) =>
                method.Invoke(null, [.. method.GetParameters().Select(Filled)]),
            _ => null,
        }
        where value is T
        select (member.Name.Replace("get_", ""), (T)value);

    /// <summary>Sets models out in a grid, each scaled to its cell and captioned with its name and triangles.</summary>
    protected static void Lay(Stage stage, params IEnumerable<(string Name, Mesh Mesh)> models) =>
        Lay(
            stage,
            cell: 1,
            models.Select(model => ($"{model.Name} ({model.Mesh.TriangleCount})", Fitted(stage, model.Mesh)))
        );

    /// <summary>Sets nodes out in a captioned grid of cells of that width, which fills the page.</summary>
    protected static void Lay(Stage stage, float cell, IEnumerable<(string Name, Node Node)> exhibits)
    {
        var all = exhibits.ToList();
        var columns = Enumerable.Range(1, all.Count).MinBy(count => PageHeight(count, RowsOf(count)));
        var rows = RowsOf(columns);
        var height = PageHeight(columns, rows) * cell;
        var (columnPitch, rowPitch) = (
            height * Aspect / columns,
            height / rows / float.Sin(float.DegreesToRadians(Tilt))
        );
        Frame(stage, height);
        foreach (var (index, (name, node)) in all.Index())
        {
            var spot = new Vector3(
                (index % columns - (columns - 1) / 2f) * columnPitch,
                0,
                ((rows - 1) / 2f - index / columns) * rowPitch - cell * 0.2f
            );
            node.Position += spot;
            stage.WorldLabel(name, spot + Axis.Back * cell * 0.5f, height: cell * 0.085f).IsOnTop = true;
        }

        int RowsOf(int columns) => (all.Count + columns - 1) / columns;

        static float PageHeight(int columns, int rows) => MathF.Max(columns / Aspect, rows * RowHeight);
    }

    /// <summary>A floor, seen from so far that the rows are of one size, in a picture of that height.</summary>
    static void Frame(Stage stage, float height)
    {
        const float FieldOfView = 8;
        var distance = height * 1.09f / 2 / float.Tan(float.DegreesToRadians(FieldOfView / 2));
        stage.Theme = Theme.Meadow with
        {
            Lighting = new()
            {
                FogStart = distance * 4,
                FogEnd = distance * 5,
                ShadowReach = distance * 1.2f,
            },
        };
        var lens = stage.Camera.Watch(Vector3.Zero, Turn.Of(Tilt, 0, 0).Apply(Axis.Back) * distance).Lens;
        (lens.FieldOfView, lens.Near, lens.Far) = (FieldOfView, distance * 0.8f, distance * 1.2f);
        stage.Place(Model.Of(m => m.Sheet(Palette.Sand, 1, 1))).Scaled(height * 3).Shadowless();
    }

    static Node Fitted(Stage stage, Mesh mesh)
    {
        var (bounds, stand) = (mesh.Bounds, stage.Empty("stand").Turned(Yaw));
        stand.Place(mesh, -bounds.Centre with { Y = MathF.Max(0, -bounds.Min.Y) });
        return stand.Scaled(0.88f / MathF.Max(bounds.Size.Y, bounds.Size.Flat().Length() * 0.9f));
    }

    static bool CanFill(ParameterInfo parameter) =>
        parameter.HasDefaultValue || parameter.ParameterType == typeof(Colour);

    static object? Filled(ParameterInfo parameter) => parameter.HasDefaultValue ? parameter.DefaultValue : Palette.Red;
}
