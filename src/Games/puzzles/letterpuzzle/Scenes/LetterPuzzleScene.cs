/*
 * Builds the whole table once, before any level is known: the rack's controller comes first,
 * because the plates, tile templates, clusters and panels are then stored in it or call back to
 * it. Every layout gets its cluster, and all are left hidden. When the controller starts it reads
 * the level, shows the matching cluster and sets the quota. From then on the behaviours attached
 * here run the game.
 */
namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// The table: a cluster of coloured tiles over a rack of seven plates. Every level's cluster stands here, hidden;
/// the rack shows the one the level asks for.
/// </summary>
static class LetterPuzzleScene
{
    static readonly Vector3 ClusterCentre = new(0, 1.3f, 0);
    static readonly Vector3 RackCentre = new(0, 0.45f, -0.5f);
    /// <summary>
    /// With Layout.Pitch at 0.2 this leaves a gap of 0.03 between neighbouring cubes.
    /// </summary>
    const float TileSize = 0.17f;

    /// <summary>Narrower than a cube, so that a hexagon slides out past the corners of its neighbours.</summary>
    const float HexSize = 0.13f;
    const float RackTileSize = 0.16f;

    /// <summary>
    /// The order is fixed: setColor paints a rack tile with entry colorIndex - 1, and
    /// Layout.Colours lists its counts in the same order.
    /// </summary>
    static readonly Colour[] Paints =
    [
        Palette.Yellow,
        Palette.Green,
        Palette.Blue,
        Palette.Red,
        Palette.Purple,
        Palette.Orange,
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground();
        var floor = new Area(9, 12, new(0, 0, 2.5f));
        stage.Tiles(floor, Palette.Lilac, Palette.Cloud, size: 0.7f);
        stage.Scatter(floor, band: 5, spacing: 2.4f);

        // The first layout's nine tiles serve as the quota here, since the controller's Start
        // takes one from Quotas only for later entries.
        var controller = stage
            .Empty("rack")
            .Add(new letterpuzzlePlatecontroller { successNeeded = Layout.All[0].Tiles });
        stage.Place(
            Cubes.Rack(letterpuzzlePlatecontroller.Plates, Palette.Wood, letterpuzzlePlatecontroller.PlatePitch),
            RackCentre - new Vector3(0, 0.06f, 0)
        );
        // A plate's index must equal its row, because PlateFor picks from this array both by tile
        // count and by row.
        controller.plates =
        [
            .. Enumerable.Range(0, letterpuzzlePlatecontroller.Plates).Select(row => Plate(stage, row)),
        ];
        controller.cubePrefab = RackTile(
            stage,
            Cubes.Pointing(Palette.White, RackTileSize, RackTileSize / 1.5f),
            Collider.Box(new(0.15f, 0.15f, 0.1f))
        );
        controller.hexagonPrefab = RackTile(
            stage,
            Cubes.HexPointing(Palette.White, RackTileSize, RackTileSize / 1.5f),
            Collider.Convex(Cubes.HexCorners(0.15f, 0.1f))
        );

        // All clusters share this one hand; a player's setTap hides it once a press has lasted
        // 0.25 seconds.
        var finger = stage.Hud.Node.Icon(Icons.Hand, 150, new(380, SafeArea.Middle - 230)).Node;
        // Position in this array ties a cluster to its level, to Quotas and to the controller's
        // hexagon entries 4 and 5, so reordering the layouts means changing those too.
        controller.parents = [.. Layout.All.Select((layout, i) => Cluster(stage, controller, layout, i, finger))];

        stage.Camera.Watch(new(0, 0.9f, 0), new(0, 1.3f, -3.8f));
        Hud(stage, controller);
    }

    static void Hud(Stage stage, letterpuzzlePlatecontroller controller)
    {
        var hud = stage.Hud;
        // Read through a function, as the level is not loaded until the controller's Start.
        hud.LevelLabel().Reads(() => "LEVEL " + controller.level);
        hud.Counter(Icons.Star, new(0, SafeArea.SecondRow))
            .Reads(() => $"{controller.successCount}/{controller.successNeeded}");
        hud.Hint("Tap a free tile. Match three on the rack");
        controller.winPar = stage.WinConfetti();
        // Both panels' buttons reload the world; the next level comes up only because win has
        // already stored level + 1.
        controller.winPanel = hud.WinPanel(controller.goNext, line: "Every tile cleared");
        controller.failPanel = hud.FailPanel(controller.restart, line: "The rack is full");
    }

    static Node Plate(Stage stage, int row)
    {
        // Row 3 is the middle, so rows 0 and 6 stand 0.681 to either side.
        var at = RackCentre + new Vector3((row - 3) * letterpuzzlePlatecontroller.PlatePitch, 0, 0);
        var plate = stage.Empty("plate " + row, at).Tagged("plate").Trigger(Collider.Box(new(0.2f, 0.12f, 0.2f)));
        plate.Add(new letterpuzzlePlate { row = row });
        return plate;
    }

    static Template RackTile(Stage stage, Mesh mesh, Collider shape)
    {
        // The mesh is made 1.5 times too shallow and stretched back here; fade takes 1.5 times as
        // much off Z to keep these proportions.
        var tile = stage.Empty("rack tile").Showing(mesh).Scaled(1, 1, 1.5f).Trigger(shape).Kinematic();
        // From a scale of 1, steps of 0.07 reach 0.02 after 14 steps, about 0.25 seconds, well
        // before the controller closes up the rack at 0.75.
        tile.Add(
            new letterpuzzleObjonplate
            {
                scaleVal = 0.15f,
                fadeVal = 0.07f,
                completionPar = stage.EffectTemplate(Effects.Sparkle(0.4f)),
                yellow = Paints[0],
                green = Paints[1],
                blue = Paints[2],
                red = Paints[3],
                purple = Paints[4],
                orange = Paints[5],
            }
        );
        return tile.AsTemplate();
    }

    /// <summary>
    /// Two-part caps on the front of the top, that only go up and away: the tiles beneath them are free once they are.
    /// </summary>
    static void Extras(Node cluster, letterpuzzlePlayer player, Layout layout)
    {
        // One pitch above the highest cells, so the caps rest on the top layer.
        var top = layout.Cells.Max(cell => cell.Y) + Layout.Pitch;
        var front = layout.Cells.Min(cell => cell.Z);
        var half = Cubes.Pointing(Palette.White, TileSize, TileSize / 2);
        foreach (var x in (float[])[-Layout.Pitch, 0, Layout.Pitch])
        {
            var cap = cluster
                .Empty("cap", new(x, top, front))
                .Tagged("letter")
                .Trigger(Collider.Box(new(TileSize, TileSize, TileSize)))
                .Kinematic();
            Node[] parts =
            [
                cap.Place(half, new(0, 0, -TileSize / 4)).Shadowless(),
                cap.Place(half, new(0, 0, TileSize / 4)).Shadowless(),
            ];
            // Caps are not added to allObjs, so setColors never paints them and uses up no colour
            // count on them.
            cap.Add(
                new letterpuzzleLetter
                {
                    type = 1,
                    dir = 1,
                    parts = parts,
                    player = player,
                    yellow = Palette.Sand,
                    green = Palette.Mint,
                    blue = Palette.Sky,
                    red = Palette.Pink,
                }
            );
        }
    }

    static Node Cluster(Stage stage, letterpuzzlePlatecontroller controller, Layout layout, int index, Node finger)
    {
        var cluster = stage.Empty("layout " + (index + 1), ClusterCentre);
        // A layout may list fewer than six colours: the first names three, so red, purple and
        // orange get 0 and are skipped.
        var player = cluster.Add(
            new letterpuzzlePlayer
            {
                yellowCount = layout.Colours.ElementAtOrDefault(0),
                greenCount = layout.Colours.ElementAtOrDefault(1),
                blueCount = layout.Colours.ElementAtOrDefault(2),
                redCount = layout.Colours.ElementAtOrDefault(3),
                purpleCount = layout.Colours.ElementAtOrDefault(4),
                orangeCount = layout.Colours.ElementAtOrDefault(5),
                fingerObj = finger,
            }
        );
        var mesh = layout.Hexagon
            ? Cubes.HexPointing(Palette.White, HexSize, TileSize)
            : Cubes.Pointing(Palette.White, TileSize);
        Collider NewShape() =>
            layout.Hexagon
                ? Collider.Convex(Cubes.HexCorners(HexSize, TileSize))
                : Collider.Box(new(TileSize, TileSize, TileSize));
        // Must be filled before the player's Start, which deals the colours out among these tiles.
        player.allObjs =
        [
            .. layout.Cells.Select(cell =>
            {
                // Worked out from the full layout, so the order in which tiles are made does not
                // matter. On a tie the first turn wins: in the one-layer first layout every tile
                // takes it, with 0 ahead.
                var facing = Ways.Facing(layout, cell);
                var tile = cluster
                    .Empty("tile", cell)
                    .Turned(facing.X, facing.Y, facing.Z)
                    .Showing(mesh)
                    .Tagged("letter")
                    .Trigger(NewShape())
                    .Kinematic();
                return tile.Add(
                    new letterpuzzleMatch3Obj
                    {
                        isHexagon = layout.Hexagon,
                        isPlateActivated = true,
                        decreaseValXy = 0.1f,
                        decreaseValZ = 0.1f,
                        player = player,
                        plateController = controller,
                        yellow = Paints[0],
                        green = Paints[1],
                        blue = Paints[2],
                        red = Paints[3],
                        purple = Paints[4],
                        orange = Paints[5],
                    }
                );
            }),
        ];
        // The index counts from 0, so these are the seventh and eighth layouts.
        if (index >= 6)
            Extras(cluster, player, layout);
        return cluster.Hidden();
    }
}
