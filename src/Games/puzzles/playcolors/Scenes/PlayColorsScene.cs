namespace Fairground.Games.Puzzles.PlayColors;

/// <summary>
/// A play yard seen from above: figures come in by the gate at the front and stop on a mark, a blue paint booth stands
/// to one side, and a floor of white tiles fills the back.
/// </summary>
static class PlayColorsScene
{
    const float TileSize = 1.4f;

    public static readonly Vector3 Booth = new(-2.3f, 0, -1.4f);
    static readonly Colour Pink = Palette.Pink;
    static readonly Colour Blue = Palette.Blue;

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        stage.Ground();
        var yard = new Area(8, 13, new(0, 0, -0.4f));
        stage.Clearing(yard);
        stage.WalkableFloor(yard);

        var player = stage.Empty("player").Add<playcolorsPlayer>();
        player.spawnpos = stage.Empty("spawnpos", new(0, 0, -6.2f));
        player.firstmovepos = stage.Place(PlayColorsModels.Mark, new(0, 0, -4)).Named("firstmovepos");
        player.firstmovepos.Trigger(Collider.Sphere(0.3f, Axis.Up * 0.3f));
        player.guyPrefab = Guy(stage);

        var booth = stage.Place(PlayColorsModels.Booth(Blue), Booth).Named("blue colorer");
        booth.Trigger(Collider.Box(new(1.2f, 2.2f, 1.2f), Axis.Up * 1.1f));
        booth.Add(new playcolorsGround { player = player });
        booth.WorldLabel("PAINT", new(0, 3, 0), 0.5f, Palette.White);

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 4; column++)
        {
            var at = new Vector3((column - 1.5f) * TileSize, 0, 1.3f + row * TileSize);
            var tile = stage.Place(PlayColorsModels.Tile(TileSize - 0.1f), at).Named("tile");
            tile.Trigger(Collider.Box(new(TileSize - 0.1f, 0.3f, TileSize - 0.1f), Axis.Up * 0.15f));
            tile.Add(new playcolorsGround { player = player });
            tile.Add<playcolorsGroundColorable>();
        }

        stage.Camera.Watch(new(0, 0, -0.6f), new(0, 15, -6));
        stage.Hud.Hint("Press A, tap the figure, then a tile or the booth");
        stage.Hud.KeyLegend(("a", "Figure"));
    }

    static Template Guy(Stage stage)
    {
        var guy = stage.Person(Look.Casual with { Shirt = Pink }).Tagged("good").Recoloured(Pink);
        guy.Trigger(Collider.Capsule(0.35f, 1.8f, Axis.Up * 0.9f)).Kinematic();
        var agent = new Agent { Speed = 3 };
        guy.With(agent).With(new Gait());
        var icon = guy.ChoiceArrow(2.5f);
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
