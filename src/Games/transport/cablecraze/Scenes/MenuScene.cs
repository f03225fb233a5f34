/*
 * Lays out the title screen: mountains, houses and a running ropeway behind a column of buttons.
 * Build sets the theme and camera, has Backdrop fill the world and Title write on the interface,
 * then wires the buttons to one settings component, which is also given the sound and music
 * captions. The hill, the machinery and the gondolas' route are all taken from Show, so they shift
 * together when it changes.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>The title and its buttons, in front of a cable way in the mountains.</summary>
static class MenuScene
{
    static readonly Ropeway Show = new(new(-2.2f, 0, 0.6f), Yaw: 20, Palette.Red, Length: 12, Rise: 3.6f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Tall = Theme.Forest.Tall };
        stage.Camera.Watch(new(0, 3.6f, 6), offset: new(1, 6, -29));
        Backdrop(stage);
        Title(stage.Hud.Node);

        var (menu, canvas) = (stage.Empty("menu").Add<cablecrazeSettingsbutton>(), stage.Hud.Node);
        canvas.Button("Continue", menu.continuegame, new(0, -380), new(620, 150), icon: Icons.Play);
        canvas.Button("New game", menu.newgame, new(0, -545), new(620, 130), Palette.Orange);
        menu.soundText = canvas
            .Button("Sound", menu.changesound, new(-160, -690), new(300, 110), Palette.Blue)
            .Caption();
        menu.musicText = canvas
            .Button("Music", menu.changemusic, new(160, -690), new(300, 110), Palette.Blue)
            .Caption();
        canvas.Button("Quit", menu.quit, new(0, -825), new(300, 110), Palette.Red);
    }

    static void Title(Node canvas)
    {
        var title = canvas.Spot("title", new(0, 700)).Turned(0, 0, 4).With(new Bob(Axis.Up * 10, seconds: 3));
        title.Text("CABLE", 200, new(0, 85));
        title.Text("CRAZE", 220, new(0, -100), Palette.Yellow);
    }

    static void Backdrop(Stage stage)
    {
        stage.Ground(new(24, 48));
        stage.Scatter(new(11, 38, new(0, 0, 3)), band: 6, spacing: 3.6f);
        Landscapes.Hill(stage, Show, Palette.Stone, Palette.Grass);
        // In C# the remainder keeps the sign of i, so the row is uneven: i = -1 stands at z 46, i
        // = 1 at z 58, and even i at z 52.
        for (var i = -2; i <= 2; i++)
            stage.Place(Nature.Mountain(), new(i * 14, 0, 52 + i % 2 * 6), yaw: i * 50).Scaled(1.3f);
        foreach (var cloud in new Vector3[] { new(-11, 20, 40), new(12, 16, 36) })
            stage.Place(Nature.Cloud(), cloud).Scaled(1.5f).Shadowless().With(new Bob(Axis.Right, seconds: 12));
        foreach (var (level, spot) in new Vector3[] { new(4, 0, -5), new(2, 0, -1), new(5, 0, 2) }.Index())
            stage.Place(Houses.Of(level + 2), spot, yaw: 205).Scaled(1.2f);

        var line = stage.Empty("line", Show.Boarding).Turned(Show.Yaw).Scaled(Line.Size);
        Show.Erect(line);
        line.Place(Cableway.Deck(4.6f, 4.4f, Show.Paint), new(0, 0, -1.7f));
        // Dividing by Line.Size cancels the scale of the line node above them, so the people keep
        // their usual size. Those with odd i stand a unit further back.
        foreach (var (i, look) in Customers.Looks.Index())
            line.Person(look, new(i - 1.5f, 0, -2 - i % 2), size: Customers.Size / Line.Size)
                .Turned(150)
                .Playing(i % 2 == 0 ? Clips.Wave : Clips.Cheer);
        // The cast keeps the share fractional: six liveries get 0, 1/6 and so on up to 5/6, where
        // whole-number division would give each of them 0.
        foreach (var (i, paint) in Line.Liveries.Index())
            line.Place(Cableway.Gondola(paint))
                .With(new Touring(new(Show.Route), (float)i / Line.Liveries.Count))
                .Place(People.Cheap(Look.Any(stage.Random), Clips.Sit), Cableway.Seat, yaw: 160)
                .Scaled(0.8f);
    }
}
