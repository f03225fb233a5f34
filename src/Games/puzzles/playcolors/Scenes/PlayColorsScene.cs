/*
 * Builds the yard and wires it so that taps and touches drive the play. Build lays the floor, then
 * makes one playcolorsPlayer, which spawns copies of the template from Guy and is handed to the
 * booth and each tile to receive their taps. Triggers do the rest: the mark and the booth stop a
 * figure, the booth also turns its shirt blue, and a tile takes on the shirt's material. The node
 * names and the tag set here are compared as strings in playcolorsGuy and
 * playcolorsGroundColorable, so both sides must change together.
 */
namespace Fairground.Games.Puzzles.PlayColors;

/// <summary>
/// The yard of a paint works seen from above: figures come in by the gate at the front and stop on a mark, a blue
/// paint booth stands to one side, and a floor of white tiles fills the back. The works' house and shed stand behind,
/// with tins, barrels and a van round the fence.
/// </summary>
static class PlayColorsScene
{
    /// <summary>
    /// The step from one tile's centre to the next; tiles are made 0.1 smaller, which leaves that
    /// much floor between neighbours.
    /// </summary>
    const float TileSize = 1.4f;

    public static readonly Vector3 Booth = new(-2.3f, 0, -1.4f);
    static readonly Colour Pink = Palette.Pink;
    static readonly Colour Blue = Palette.Blue;

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        stage.Ground();
        var yard = Area.Between(-3.6f, 3.6f, -6.9f, 5.5f);
        stage.Clearing(yard);
        stage.WalkableFloor(yard);
        Works(stage, yard);

        var player = stage.Empty("player").Add<playcolorsPlayer>();
        player.spawnpos = stage.Empty("spawnpos", new(0, 0, -6.2f));
        player.firstmovepos = stage.Place(PlayColorsModels.Mark, new(0, 0, -4)).Named("firstmovepos");
        player.firstmovepos.Trigger(Collider.Sphere(0.3f, Axis.Up * 0.3f));
        player.guyPrefab = Guy(stage);

        var booth = stage.Place(PlayColorsModels.Booth(Blue), Booth).Named("blue colorer");
        // At 1.2 wide the trigger fits between the walls, whose inner faces stand 0.65 either side
        // of the middle.
        booth.Trigger(Collider.Box(new(1.2f, 2.2f, 1.2f), Axis.Up * 1.1f));
        booth.Add(new playcolorsGround { player = player });
        booth.WorldLabel("PAINT", new(0, 3, 0), 0.5f, Palette.White);

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 4; column++)
        {
            // Columns centre on x = -2.1, -0.7, 0.7 and 2.1 and rows on z = 1.3, 2.7 and 4.1, so
            // the outermost tile edges, at 2.75 and 4.75, stay inside the yard's 3.6 and 5.5.
            var at = new Vector3((column - 1.5f) * TileSize, 0, 1.3f + row * TileSize);
            var tile = stage.Place(PlayColorsModels.Tile(TileSize - 0.1f), at).Named("tile");
            tile.Trigger(Collider.Box(new(TileSize - 0.1f, 0.3f, TileSize - 0.1f), Axis.Up * 0.15f));
            tile.Add(new playcolorsGround { player = player });
            // Painting hangs on touch, not on the tap, so a tile crossed on the way to another
            // spot is painted too.
            tile.Add<playcolorsGroundColorable>();
        }

        stage.Camera.Watch(new(0, 0, -0.4f), new(0, 17, -6.6f));
        stage.Hud.Hint("Press A, tap the figure, then a tile or the booth");
        stage.Hud.KeyLegend(("a", "Figure"));
    }

    /// <summary>What stands round the yard, none of it solid: the fence and its gate, the works behind, and paint.</summary>
    static void Works(Stage stage, Area yard)
    {
        const float Gate = 1.2f;
        var around = yard.Grown(0.35f);
        var (left, right, near, far) = (around.Left, around.Right, around.Near, around.Far);
        // The two front runs stop at the gateposts and leave 2.4 open, enough for the 1.8 wide
        // path.
        stage.Fence(new(left, 0, near), new(-Gate, 0, near), FenceStyle.Pickets);
        stage.Fence(new(Gate, 0, near), new(right, 0, near), FenceStyle.Pickets);
        stage.Fence(new(left, 0, near), new(left, 0, far), FenceStyle.Pickets);
        stage.Fence(new(right, 0, near), new(right, 0, far), FenceStyle.Pickets);
        stage.Fence(new(left, 0, far), new(right, 0, far), FenceStyle.Pickets);
        foreach (var side in (float[])[-1, 1])
            stage.Place(PlayColorsModels.GatePost(side < 0 ? Pink : Blue), new(side * Gate, 0, near));
        stage.Path(1.8f, new(0, 0, near - 8), new(0, 0, near + 0.6f));

        (float X, float Z, Colour Paint)[] splats =
        [
            (2.8f, -3.2f, Palette.Pink),
            (-3, 1.6f, Palette.Yellow),
            (3.1f, 0.2f, Palette.Mint),
            (-2.4f, -5.4f, Palette.Blue),
            (2.4f, -5.6f, Palette.Orange),
            (-1.2f, -3, Palette.Purple),
        ];
        foreach (var (x, z, paint) in splats)
            stage.Place(Props.Splat(paint), new(x, 0.01f, z), yaw: x * 40).Scaled(0.55f).Shadowless();
        stage.Place(PlayColorsModels.Tin(Blue), Booth + new Vector3(-1.1f, 0, -1.1f));
        stage.Place(PlayColorsModels.Tin(Pink), Booth + new Vector3(-1.2f, 0, -0.5f), yaw: 40);

        stage.Place(Buildings.House(Palette.Cream, Pink), new(-1.4f, 0, far + 2.8f), yaw: 180);
        stage.Place(Buildings.Shed(roof: Blue), new(4.2f, 0, far + 2.2f), yaw: 180).Scaled(0.8f);
        stage.Place(PlayColorsModels.TinStack, new(2.1f, 0, far + 0.9f), yaw: 10);
        stage.Place(PlayColorsModels.TinStack, new(left - 1, 0, 2.6f), yaw: 80);
        foreach (var (z, paint) in new[] { (-1f, Palette.Yellow), (-2.1f, Palette.Mint), (4.6f, Palette.Purple) })
            stage.Place(Props.Barrel(paint), new(left - 0.8f, 0, z), yaw: z * 30).Scaled(0.8f);
        stage.Vehicle(Vehicles.Van(Pink), new(right + 1.3f, 0, 0.4f), heading: 180);
        stage.Place(Props.Crate(), new(right + 0.9f, 0, 4), yaw: 20).Scaled(0.7f);
        stage.Place(Props.Crate(), new(right + 0.9f, 0, -3.6f), yaw: -15).Scaled(0.7f);
        // The kept areas hold the house, shed and tins behind, the barrels and tins on the left,
        // the van on the right, and the front strip that the path crosses.
        stage.Scatter(
            around,
            band: 6,
            spacing: 2.8f,
            keepClear:
            [
                Area.Between(-5, 5.5f, far, far + 7),
                Area.Between(left - 2, left, -3, 5.4f),
                Area.Between(right, right + 3, -2, 5.4f),
                Area.Between(left - 6, right + 6, near - 6, near),
            ]
        );
    }

    static Template Guy(Stage stage)
    {
        var guy = stage.Person(Look.Casual with { Shirt = Pink }).Tagged("good").Recoloured(Pink);
        guy.Trigger(Collider.Capsule(0.35f, 1.8f, Axis.Up * 0.9f)).Kinematic();
        var agent = new Agent { Speed = 3 };
        guy.With(agent).With(new Gait());
        // The arrow joins the figure before mesh is looked up below, so First has to keep finding
        // the renderer that carries the shirt slot.
        var icon = guy.ChoiceArrow(2.5f);
        // Here player and firstmovepos stay unset; spawnGuy fills them in on each copy, and Start
        // reads firstmovepos for the first walk.
        guy.Add(
            new playcolorsGuy
            {
                selectedIcon = icon,
                mesh = guy.AllBelow<Renderer>().First(),
                blue = Blue,
                agent = agent,
            }
        );
        return guy.AsTemplate();
    }
}
