namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>
/// The little room behind the pictures: a floor meeting a back wall, seen a little from above, with its furniture
/// stood under the pictures that lie on it.
/// </summary>
static class Diorama
{
    /// <summary>The front of the back wall.</summary>
    public const float WallFront = -2.85f;

    /// <summary>Aims the camera, then lays the floor and the back wall.</summary>
    public static void Room(Stage stage, Vector3 eye, Vector3 look, Colour wall, Func<Stage, Area, Node> floor)
    {
        stage.Theme = Theme.Meadow;
        // Indoors: the light falls from over the camera onto the wall, and what the floor throws back is warm, not green.
        stage.World.Lighting = stage.World.Lighting with
        {
            SunDirection = Vector3.Normalize(new(-0.3f, -1, -0.55f)),
            SkyAmbient = Colour.Hex(0xE6E4F2),
            GroundAmbient = Colour.Hex(0xE8D8C4),
        };
        stage.Camera.Fixed(eye, look);
        floor(stage, new Area(16, 14, new(0, 0, 4)));
        // The wall throws no shadow, so that the sun behind it leaves the floor lit.
        stage.Wall(new(-8, 0, -3), new(8, 0, -3), wall, height: 9).Shadowless();
    }

    /// <summary>Upright slats standing a little proud of the wall, in a second colour.</summary>
    public static void Stripes(Stage stage, Colour colour, float width = 0.45f)
    {
        var mesh = Model.Of((colour, width), (m, key) => m.Box(key.colour, key.width, 8.6f, 0.05f).At(0, 4.3f, 0));
        for (var x = -7.5f; x < 7.5f; x += width * 2)
            stage.Place(mesh, new(x, 0, WallFront + 0.03f)).Shadowless();
    }

    /// <summary>The point at a height seen under a point of the canvas.</summary>
    public static Vector3 Under(this Stage stage, Vector2 canvas, float height = 0) =>
        stage.Camera.Beneath(canvas, height);

    /// <summary>The spot on the back wall seen at a point of the canvas.</summary>
    public static Vector3 OnWall(this Stage stage, Vector2 canvas) => stage.Camera.Against(canvas, WallFront);

    /// <summary>How far apart in the world, at a height, two points of the canvas fall.</summary>
    public static float Across(this Stage stage, Vector2 from, Vector2 to, float height = 0) =>
        Vector3.Distance(stage.Under(from, height), stage.Under(to, height));

    /// <summary>Stands a model under a point of the canvas, at a height, scaled.</summary>
    public static Node PlaceUnder(this Stage stage, Mesh mesh, Vector2 canvas, float height = 0, float scale = 1) =>
        stage.Place(mesh, stage.Under(canvas, height)).Scaled(scale);

    /// <summary>Hangs a model on the back wall where a point of the canvas is seen. Flat on the wall, it throws no shadow.</summary>
    public static Node Hang(this Stage stage, Mesh mesh, Vector2 canvas, float scale = 1) =>
        stage.Place(mesh, stage.OnWall(canvas)).Scaled(scale).Shadowless();

    /// <summary>Lettering over a point of the world, on the canvas behind the board.</summary>
    public static Label Lettering(this Stage stage, Node room, string text, float size, Vector3 at, Colour colour) =>
        room.Text(text, size, stage.Camera.Lens.ToScreen(at), colour);
}
