namespace Fairground.Games.Toys.Clam;

/// <summary>
/// A strip of beach at the water's edge: four clams lie in two rows on the wet sand, blue and pink by turns, an old
/// chest stands open behind them, and palms and rocks frame the bay. The big pearl waits to come out over the sand.
/// </summary>
public static class ClamScene
{
    const float SwingSpeed = 40;

    static readonly Vector3[] Beds =
    [
        new(-0.85f, 0, -0.5f),
        new(0.85f, 0, -0.5f),
        new(0.95f, 0, 1.0f),
        new(-0.95f, 0, 1.0f),
    ];
    static readonly Vector3 ChestAt = new(0, 0, 2.5f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Beach;
        stage.Sea(-0.5f, new Area(80, 60, new(0, 0, 20)));
        stage.Island(new Area(40, 24, new(0, 0, -8.5f)));
        stage.Place(Nature.Palm(), new(-3.6f, 0, 1.8f), yaw: 30);
        stage.Place(Nature.Palm(), new(3.8f, 0, 0.8f), yaw: -50);
        stage.Place(Nature.Rocks(), new(-2.8f, 0, 3.0f), yaw: 20);
        stage.Place(Nature.Rock(), new(2.6f, 0, 2.9f), yaw: 70);
        stage.Place(Props.Parasol(Palette.Red), new(-3.4f, 0, -2.6f));
        stage.Place(Seaside.Sailboat(Palette.Coral), new(3, -0.5f, 9), yaw: 70);
        stage.Scatter(new Area(10, 8, new(0, 0, -2)), band: 8, spacing: 3.4f);
        var towel = Model.Of(m =>
        {
            m.Block(Palette.Yellow, 1.1f, 0.02f, 1.9f).At(0, 0.01f, 0);
            m.Block(Palette.Red, 1.1f, 0.025f, 0.22f).Repeated(4, new(0, 0, 0.5f)).At(0, 0.01f, -0.75f);
        });
        stage.Place(towel, new(1.3f, 0, -2.2f), yaw: 18).Shadowless();
        var bucket = Model.Of(m =>
        {
            m.Cone(Palette.Blue, 0.2f, 0.34f, 0.26f, 10);
            m.Torus(Palette.Blue.Darker(0.2f), 0.26f, 0.02f, 10, 3).At(0, 0.34f, 0);
            m.Rod(Palette.Red, new(0.1f, 0.02f, 0.3f), new(0.2f, 0.5f, 0.1f), 0.025f, 4);
        });
        stage.Place(bucket, new(-1.4f, 0, -2.3f), yaw: 40);

        var player = stage.Empty("beach").Add(new clamPlayer { smokePar = stage.EffectTemplate(Effects.Splash(1.2f)) });
        player.c = stage.Place(BeachModels.OpenChest, ChestAt).Named("chest");
        player.c2 = stage.Place(BeachModels.FullChest, ChestAt).Named("full chest").Hidden();
        player.c2.Effect(Effects.Glitter(0.9f), Axis.Up * 0.8f);
        player.cb = stage.Place(BeachModels.BigPearl, new(-1.6f, 1.9f, 0.6f)).Named("big pearl").Hidden();
        player.cb.Add(new Spin(new(0, 60, 0)));

        for (var i = 0; i < Beds.Length; i++)
            Clam(stage, Beds[i], type: i % 2 == 0 ? 1 : 2);

        stage.Camera.Watch(new(0, 0.5f, 0.4f), new(0, 5.4f, -7.4f));
        stage.Hud.Hint("Open the clams to find their pearls");
        stage.Hud.KeyLegend(
            ("A", "Blue"),
            ("S", "Pink"),
            ("R", "Shut"),
            ("D", "Pearls"),
            ("F", "Pearl"),
            ("G", "Fly"),
            ("H", "Fill")
        );
    }

    /// <summary>
    /// A clam with its hinge at the back: the blue kind is laid the other way round and hinged on its own near side,
    /// so that both open toward the camera though their lids turn opposite ways about their own right.
    /// </summary>
    static void Clam(Stage stage, Vector3 at, int type)
    {
        var shell = type == 1 ? Palette.Sky : Palette.Pink;
        var clam = stage.Empty("clam", at).Turned(0, type == 1 ? 180 : 0, 0);
        var side = type == 1 ? -1 : 1;
        var lid = clam.Place(BeachModels.Lid(shell, side)).Named("lid");
        clam.Place(BeachModels.Bowl(shell)).Named("bowl");
        var hingeZ = side * BeachModels.ShellRadius * 0.85f;
        var hinge = clam.Empty("hinge", new(0, BeachModels.Rim, hingeZ));
        var pearl = clam.Place(BeachModels.Pearl, new(0, BeachModels.Rim + 0.06f, 0)).Named("pearl");
        lid.Add(
            new clamHatch
            {
                type = type,
                speed = SwingSpeed,
                target = hinge,
                pearl = pearl,
            }
        );
    }
}
