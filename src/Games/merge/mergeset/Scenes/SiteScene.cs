/*
 * Lays out the building site and wires up the objects that play on it. Build makes the ground and
 * the player, then the plates, the material templates and the four parts, and last hands player
 * and parts to SiteHud. Play then runs through touches: two materials of an even type merge into
 * the odd type after it, and that one completes the part with the same type number. Types,
 * carrying heights and trigger boxes therefore have to be changed together.
 */
namespace Fairground.Games.Merge.MergeSet;

/// <summary>
/// A building site: three steel plates at the front where materials are made, and behind them a house that is
/// only pegs, scaffolding and rafters until its floor, walls, roof and lantern are brought.
/// </summary>
static class SiteScene
{
    /// <summary>
    /// Level, Low and High are where a carried material's foot is held. With its 0.8 box on top it
    /// spans 0.6 to 1.4, 0.12 to 0.92 or 2.7 to 3.5.
    /// </summary>
    const float Level = 0.6f;
    const float Low = 0.12f;
    const float High = 2.7f;
    const float PlateTop = 0.12f;

    static readonly Vector3 House = new(0, 0, 3);
    static readonly Vector3[] Plates = [new(-2.2f, 0, -1.2f), new(0, 0, -1.2f), new(2.2f, 0, -1.2f)];
    static readonly Vector3 MaterialBox = new(0.8f, 0.8f, 0.8f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Orange };
        stage.Ground();
        var site = new Area(10, 10, new(0, 0, 0.6f));
        stage.Clearing(site, Palette.Sand);
        stage.Scatter(site, band: 6, spacing: 3, keepClear: [site.Grown(0.5f)]);
        Dressing(stage);

        var player = stage
            .Empty("site")
            .Add(
                new mergesetPlayer
                {
                    canSelect = true,
                    yPosDef = Level,
                    yPosBottom = Low,
                    yPosUp = High,
                }
            );
        // The player's keys index plates 0 to 2, so three are needed. Each node sits at the
        // plate's top, where a new material appears and where putBack returns it.
        player.plates =
        [
            .. Plates.Select(at =>
            {
                stage.Place(SiteModels.Plate, at);
                return stage.Empty("plate", at + Axis.Up * PlateTop);
            }),
        ];
        var smoke = stage.EffectTemplate(Effects.Dust(0.9f));
        // The inner call runs first, as the raw material needs the template it merges into. Raw
        // types are even and the merged ones odd: two bricks of type 0 make bricks of type 1,
        // which have no next.
        player.brick = Material(stage, SiteModels.Brick, 0, smoke, Material(stage, SiteModels.Bricks, 1, smoke));
        player.cement = Material(
            stage,
            SiteModels.CementBag,
            2,
            smoke,
            Material(stage, SiteModels.CementTub, 3, smoke)
        );
        player.bulb = Material(stage, SiteModels.Bulb, 4, smoke, Material(stage, SiteModels.Lantern, 5, smoke));
        player.wood = Material(stage, SiteModels.Wood, 6, smoke, Material(stage, SiteModels.Planks, 7, smoke));

        var parts = new[]
        {
            Part(
                stage,
                3,
                SiteModels.Pegs,
                SiteModels.Slab,
                House,
                new(SiteModels.Width, 0.4f, SiteModels.Depth),
                0.2f,
                SiteModels.CementTub,
                new(-2.7f, 0.6f, -1.2f)
            ),
            Part(
                stage,
                1,
                SiteModels.Scaffold,
                SiteModels.Walls,
                House,
                new(SiteModels.Width, 1, SiteModels.Depth),
                1.6f,
                SiteModels.Bricks,
                new(-2.8f, 1.9f, 0.6f)
            ),
            Part(
                stage,
                7,
                SiteModels.Rafters,
                SiteModels.Roof,
                House + Axis.Up * 2.5f,
                new(SiteModels.Width + 0.4f, 0.8f, SiteModels.Depth + 0.4f),
                0.7f,
                SiteModels.Planks,
                new(0, 2.1f, 0)
            ),
            Part(
                stage,
                5,
                SiteModels.Bracket,
                SiteModels.Lantern,
                House + new Vector3(0.12f, 1.5f, -SiteModels.Depth / 2 - 0.25f),
                new(0.7f, 0.7f, 0.7f),
                0.2f,
                SiteModels.Lantern,
                new(0, 1.1f, -0.2f)
            ),
        };

        stage.Camera.Watch(new(0, 0.8f, 1.2f), new(0, 10.8f, -9.2f));
        SiteHud.Build(stage, player, parts);
    }

    /// <summary>A material: a seated one reaches up to one carried at the level height, but not to one carried high.</summary>
    static Template Material(Stage stage, Mesh mesh, int type, Template smoke, Template? next = null)
    {
        var node = stage.Empty("material " + type).Tagged("wc");
        // The box stands on the node's origin. Seated on a plate it spans 0.12 to 0.92, so a twin
        // carried at 0.6 overlaps it and one at 2.7 passes over.
        node.Trigger(Collider.Box(MaterialBox, Axis.Up * MaterialBox.Y / 2)).Kinematic();
        node.Place(mesh);
        var level = next == null ? 2 : 1;
        node.LevelBadge(level, level == 1 ? Palette.Sky : Palette.Orange, above: 1.05f, scale: 0.7f);
        // The player is left unset on the template; create and Meet give it to each copy.
        node.Add(
            new mergesetMergeobj
            {
                type = type,
                smoke = smoke,
                prefabToSpawn = next,
            }
        );
        return node.AsTemplate();
    }

    /// <summary>
    /// A part of the house: what stands there until it is built, the finished part, hidden, and the place that
    /// takes the load, a box whose height lets only a load carried at the right height reach it.
    /// </summary>
    static mergesetPlacedObj Part(
        Stage stage,
        int type,
        Mesh waiting,
        Mesh done,
        Vector3 at,
        Vector3 reach,
        float reachAt,
        Mesh wanted,
        Vector3 signAt
    )
    {
        var place = stage.Empty("place " + type, at).Tagged("good");
        // The box is centred reachAt above the place. The floor's spans 0 to 0.4, met only from
        // Low; the walls' 1.1 to 2.1, met only from Level; the roof's 2.8 to 3.6, met only from
        // High. The lantern's starts at 1.35, so a load at Level, topping out at 1.4, overlaps it
        // by just 0.05.
        place.Trigger(Collider.Box(reach, Axis.Up * reachAt));
        place.Place(waiting);
        place.Sign(signAt, 0.8f).Panel(new(120), Palette.White).Node.Icon(Icons.Of(wanted), 100);
        // The finished part is placed on the stage and not under the place, as setDone shows the
        // one and hides the other.
        var part = stage.Place(done, at).Hidden();
        return place.Add(new mergesetPlacedObj { type = type, doneObj = part });
    }

    /// <summary>Cones, a barrel and stacked pallets round the site.</summary>
    static void Dressing(Stage stage)
    {
        foreach (var x in (float[])[-4.2f, 4.2f])
            stage.Place(Props.TrafficCone(), new(x, 0, -3.6f));
        stage.Place(Props.Barrel(Palette.Orange), new(3.9f, 0, 3.6f));
        stage.Place(Props.Pallet(), new(-3.9f, 0, 3.4f)).Scaled(1.1f);
        stage.Place(Props.Pallet(), new(-3.9f, 0.22f, 3.4f), yaw: 12).Scaled(1.1f);
        stage.Place(Props.Crate(Palette.Tan), new(3.7f, 0, 1.5f), yaw: 20).Scaled(0.8f);
    }
}
