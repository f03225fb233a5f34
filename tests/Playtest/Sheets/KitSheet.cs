namespace Fairground.Playtest;

/// <summary>A contact sheet of some of the kit. Every class derived from it is found by itself.</summary>
public abstract class KitSheet
{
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

    /// <summary>Sets models out in a grid, each scaled to its cell and captioned with its name and triangles.</summary>
    protected static void Lay(Stage stage, params IEnumerable<(string Name, Mesh Mesh)> models) =>
        Lay(
            stage,
            cell: 1,
            models.Select(model =>
            {
                var size = model.Mesh.Bounds.Size;
                var node = stage
                    .Place(model.Mesh, yaw: 150)
                    .Scaled(0.72f / MathF.Max(size.Y, MathF.Max(size.X, size.Z)));
                return ($"{model.Name} ({model.Mesh.TriangleCount})", node);
            })
        );

    /// <summary>Sets nodes out in a captioned grid of cells of that width, on a floor, under the camera.</summary>
    protected static void Lay(Stage stage, float cell, IEnumerable<(string Name, Node Node)> exhibits)
    {
        var all = exhibits.ToList();
        var columns = (int)MathF.Ceiling(MathF.Sqrt(all.Count * 0.6f));
        var rows = (all.Count + columns - 1) / columns;
        var distance = (columns + 0.4f) * cell * 4.5f;
        stage.Theme = Theme.Meadow with
        {
            Lighting = new()
            {
                FogStart = distance * 4,
                FogEnd = distance * 5,
                ShadowReach = distance * 1.5f,
            },
        };
        stage.Camera.Watch(Vector3.Zero, Turn.Of(38, 0, 0).Apply(Axis.Back) * distance);
        (stage.Camera.Lens.FieldOfView, stage.Camera.Lens.Near, stage.Camera.Lens.Far) = (
            24,
            distance / 3,
            distance * 3
        );
        stage.Place(Model.Of(m => m.Sheet(Palette.Sand, 1, 1))).Scaled(distance * 3).Shadowless();
        foreach (var (index, (name, node)) in all.Index())
        {
            var spot =
                new Vector3(index % columns - (columns - 1) / 2f, 0, ((rows - 1) / 2f - index / columns) * 1.7f) * cell;
            node.Position += spot;
            var caption = new Label
            {
                Text = name,
                FontSize = cell * 0.09f,
                FacesCamera = true,
                IsOnTop = true,
            };
            stage.Empty("caption", spot + Axis.Back * cell * 0.52f).Add(caption);
        }
    }
}
