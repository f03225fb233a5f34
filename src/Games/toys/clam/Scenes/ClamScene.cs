namespace Fairground.Games.Toys.Clam;

/// <summary>
/// A sunny beach at the water's edge: scallops and giant clams lie shut on the sand in two rows, each with its pearl
/// inside, and an empty treasure chest waits behind them by the water, among palms and rocks.
/// </summary>
public static class ClamScene
{
    const float ScallopSpeed = 56;
    const float GiantClamSpeed = 44;

    /// <summary>Where each shell lies, what it is and which way it lies; every hinge is on the far side, so that an open lid shows the inside.</summary>
    static readonly (float X, float Z, int Type, float Yaw)[] Shells =
    [
        (-1.75f, 0, 1, 194),
        (0, -0.1f, 2, 0),
        (1.75f, 0, 1, 168),
        (-1.35f, 2, 2, -12),
        (0.05f, 2.1f, 1, 186),
        (1.4f, 2, 2, 14),
    ];

    static readonly Vector3 ChestSpot = new(0, 0, 4.1f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Beach;
        stage.Sea(-0.5f);
        var beach = new Area(14, 15, new(0, 0, 0));
        stage.Island(beach);
        Dress(stage);

        var smoke = stage.EffectTemplate(Effects.Smoke(1.1f));
        foreach (var (x, z, type, yaw) in Shells)
            Clam(stage, new(x, 0, z), type, yaw);

        var chest = stage.Empty("chest", ChestSpot + Axis.Up * ClamModels.ChestHeight);
        chest.Place(ClamModels.Chest(isFull: false), Axis.Down * ClamModels.ChestHeight);
        var full = stage.Place(ClamModels.Chest(isFull: true), ChestSpot).Named("full chest").Hidden();
        full.Effect(Effects.Glitter(1.2f), Axis.Up * 1.1f);
        var pearl = stage.Place(ClamModels.GoldenPearl, new(0, 1.5f, 0.5f)).Named("golden pearl").Hidden();
        pearl.Effect(Effects.Glitter(0.6f), Axis.Up * 0.34f);
        stage
            .Empty("beach")
            .Add(
                new clamPlayer
                {
                    c = chest,
                    cb = pearl,
                    c2 = full,
                    smokePar = smoke,
                }
            );

        stage.Camera.Watch(new(0, 0.4f, 1.2f), new(0, 6.4f, -9.4f));
        stage.Hud.Hint("Open the shells to find the pearls");
        stage.Hud.KeyLegend(
            ("A", "Scallops"),
            ("S", "Clams"),
            ("R", "Shut"),
            ("D", "Pearls"),
            ("F", "Gold"),
            ("G", "Fly"),
            ("H", "Chest")
        );
    }

    /// <summary>
    /// A shell lying shut, hinged on its far side: the bowl, the pearl in it and the lid that turns on the hinge.
    /// Scallops reach from the hinge along their own +z and lie turned round, giant clams along their own -z.
    /// </summary>
    static void Clam(Stage stage, Vector3 middle, int type, float yaw)
    {
        var (shell, reach, speed) =
            type == 1 ? (ClamModels.Scallop, 1, ScallopSpeed) : (ClamModels.GiantClam, -1, GiantClamSpeed);
        var facing = Turn.Of(0, yaw, 0);
        var clam = stage.Empty(
            type == 1 ? "scallop" : "giant clam",
            middle - facing.Apply(ClamModels.Middle(shell, reach))
        );
        clam.Turned(yaw);
        clam.Place(ClamModels.Bowl(shell, reach));
        var hinge = clam.Empty("hinge", Axis.Up * ClamModels.Rim * shell.Radius);
        var pearl = clam.Place(
                ClamModels.Pearl(0.16f * shell.Radius),
                ClamModels.Middle(shell, reach) + Axis.Up * 0.11f * shell.Radius
            )
            .Named("pearl");
        clam.Place(ClamModels.Lid(shell, reach))
            .Named("lid")
            .Add(
                new clamHatch
                {
                    type = type,
                    speed = speed,
                    target = hinge,
                    pearl = pearl,
                }
            );
    }

    static void Dress(Stage stage)
    {
        foreach (
            var (x, z, yaw) in new[] { (-3.4f, 5.6f, 20f), (3.6f, 5, -30f), (-4.4f, 0.6f, 70f), (4.3f, 1.6f, 140f) }
        )
            stage.Place(Nature.Palm(), new(x, 0, z), yaw);
        foreach (var (x, z) in new[] { (-2.2f, 5.6f), (2.4f, 4.2f), (-3, 2.6f), (3, -2.8f) })
            stage.Place(Nature.Rocks(), new(x, 0, z), yaw: x * 40).Scaled(0.6f);
        stage.Place(Props.Parasol(Palette.Red), new(-3.2f, 0, 3.4f), yaw: 30);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-0.9f, -2.2f, 10f),
                (1.6f, -3.2f, 50f),
                (2.6f, -1.4f, -20f),
                (-2.6f, 1.1f, 80f),
            }
        )
            stage.Place(ClamModels.Starfish, new(x, 0, z), yaw).Shadowless();
        stage.Place(Seaside.Sailboat(Palette.White), new(3.5f, -0.5f, 12), yaw: -70);
    }
}
