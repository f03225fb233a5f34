/*
 * Dresses the stage around the grave with night light, ground, path, fences, ornaments and sky.
 * Dress is the entry: it sets the theme, lays the ground, then places what stands on it, reading
 * the ornaments from the Plan text. Glowing parts are child nodes, so they move and turn with
 * their bodies.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>A railed plot on a cliff top, with the crypt against the moon.</summary>
static class Cemetery
{
    static readonly Area Plot = Area.Between(-4.2f, 4.2f, -7.2f, 6.6f);
    static readonly Colour Turf = Colour.Hex(0x3F7F8A);

    /// <summary>Crosses (x), headstones (h), pumpkins (p), lanterns (L) and dead trees (T).</summary>
    const string Plan = """
        T..........T
        .hxh....hxh.
        ..L......L..
        ..hp....xh..
        .........p..
        .........x..
        ..p.........
        ..h......h..
        ..x......x..
        ...L....L...
        ...hp..ph...
        ............
        """;

    public static void Dress(Stage stage)
    {
        var night = Theme.Dusk.Lighting with
        {
            SkyTop = Colour.Hex(0x141445),
            Horizon = Colour.Hex(0x2A2670),
            Sun = Colour.Hex(0xD5DDFF),
        };
        stage.Theme = Theme.Dusk with { Lighting = night, Path = Colour.Hex(0x7D7FAE) };
        stage.Camera.Watch(new(0, 0, 2.4f), new(0, 17.5f, -22.5f)).Lens.FieldOfView = 39;
        stage.Mesa(new Area(22, 22.6f, new(0, Heights.Ground, -0.7f)), 3, Palette.Slate, Turf);
        stage.Path(2, new(0, 0, -12), new(0, 0, 8));
        // Centred where GraveyardScene puts the ring of runes, which is 4.7 across and so fits
        // within this 5.6.
        stage.Clearing(new Area(5.6f, 5.6f, new(0.3f, 0, -1.1f)), Palette.Navy.Mixed(Palette.Slate, 0.5f));
        stage.Yard(Plot, FenceStyle.None, isTagged: false);
        stage.WalkableFloor(Plot);
        foreach (var side in new[] { -1, 1 })
        {
            // Leaves 2.4 open around x 0, where the path of width 2 comes in.
            stage.Fence(new(side * 1.2f, 0, Plot.Near), new(side * 5.4f, 0, Plot.Near));
            // The gap of 4 between these two is filled by the crypt, 4.2 wide at its base.
            stage.Fence(new(side * 2, 0, 9.8f), new(side * 9, 0, 9.8f));
            // From 4.4 to 6.4 out on either side, beyond the plot's edge at 4.2.
            stage.Strew(new Area(2, 17, new(side * 5.4f, 0, 0)), 1.5f, Nature.Tuft(Turf.Lighter(0.15f)));
        }
        Glowing(stage.Place(CemeteryModels.Crypt, new(0, 0, 8.4f)), CemeteryModels.CryptLight);
        foreach (var (letter, at) in Area.Between(-7, 7, -8.4f, 9.8f).Plot(Plan))
            Ornament(stage, letter, at);
        Sky(stage);
    }

    static void Ornament(Stage stage, char letter, Vector3 at)
    {
        // A letter other than x, h, p or L becomes a tree, so a slip in the plan shows up as one.
        var (body, light) = letter switch
        {
            'x' => (CemeteryModels.Cross, null),
            'h' => (CemeteryModels.Headstone, null),
            'p' => (Props.Pumpkin(), CemeteryModels.Grin),
            'L' => (CemeteryModels.Lantern, CemeteryModels.LanternLight),
            _ => (Nature.BareTree(Palette.Ink), (Mesh?)null),
        };
        var node = stage.Place(body, at, stage.Random.Float(-14, 14)).Solid(Collider.Cylinder(0.3f, 2, Axis.Up));
        if (light != null)
            Glowing(node, light);
    }

    /// <summary>The moon and the stars hang before the camera, far beyond the cliff.</summary>
    static void Sky(Stage stage)
    {
        // Hung on the camera, so it keeps its place in view. The quarter turn stands the flat
        // model up with its layers facing the lens.
        var sky = stage.Camera.Node.Empty("sky", new(0, 13.4f, 50)).Turned(-90, 0, 0);
        Glowing(sky, CemeteryModels.NightSky);
        Glowing(sky, CemeteryModels.Bats).With(new Bob(new(0.5f, 0, 0.25f), 3));
    }

    static Node Glowing(Node parent, Mesh light) =>
        parent.Empty("light").With(new Renderer(light) { Glows = true, CastsShadow = false });
}
