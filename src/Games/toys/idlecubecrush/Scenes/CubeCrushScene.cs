namespace Fairground.Games.Toys.IdleCubeCrush;

/// <summary>
/// A parade ground on a hilltop: three barracks along the near side send their soldiers up three paved lanes, each
/// lane barred by two cubes of their own heights, with a stone arch at the far end where the soldiers march off.
/// </summary>
public static class CubeCrushScene
{
    /// <summary>The height of the hilltop, on which the soldiers march.</summary>
    public const float Top = 2;

    static readonly float[] Lanes = [-2.2f, 0, 2.2f];
    const float BarracksZ = -3.4f;
    const float ArchZ = 6.4f;

    /// <summary>The cubes of each lane: how far up the lane, and how tall at the start.</summary>
    static readonly (float Z, float Height)[][] CubesOf =
    [
        [(0.6f, 3.0f), (3.6f, 3.4f)],
        [(1.2f, 3.6f), (4.1f, 2.8f)],
        [(0.3f, 3.2f), (3.4f, 3.0f)],
    ];

    const float CubeWidth = 1.3f;

    /// <summary>A soldier lasts as long as the march from its barracks to the arch.</summary>
    const float MarchSeconds = (ArchZ - (BarracksZ + 0.75f)) / idlecrushcubeAttacker.Pace;

    /// <summary>More than the lanes hold at the usual pace; faster, the oldest go first.</summary>
    public const int MostSoldiers = 36;

    /// <summary>Puffs at the doors, which at a soldier a frame would otherwise smother the barracks.</summary>
    const int MostPuffs = 6;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var field = new Area(8.4f, 12.4f, new(0, 0, 1.4f));
        Raise(stage.Ground(new Area(34, 34, new(0, 0, 4))));
        Raise(stage.Scatter(field, band: 8, spacing: 2.6f));
        foreach (var x in Lanes)
            Raise(stage.Tiles(new Area(1.8f, ArchZ - BarracksZ, new(x, 0, (ArchZ + BarracksZ) / 2)), Palette.Sand));

        var player = stage.Empty("crusher").Add(new idlecubecrushPlayer());
        var smoke = stage.EffectTemplate(Effects.Smoke(0.7f));
        smoke.Node.Add(new Capped(MostPuffs));
        var soldier = Soldier(stage);
        foreach (var x in Lanes)
        {
            stage
                .Place(CrushModels.Barracks, new(x, Top, BarracksZ))
                .Named("barracks")
                .With(
                    new idlecubecrushMachine
                    {
                        player = player,
                        attacker = soldier,
                        smokePar = smoke,
                    }
                );
            stage.Place(CrushModels.Arch, new(x, Top, ArchZ)).Named("arch");
        }
        for (var lane = 0; lane < Lanes.Length; lane++)
            foreach (var (z, height) in CubesOf[lane])
                Cube(stage, new(Lanes[lane], Top, z), height);

        stage.Camera.Watch(new(-0.8f, Top + 0.4f, 1.4f), new(4.2f, 9.8f, -13.4f));
        stage.Hud.Hint("Watch the soldiers crush the cubes");
        stage.Hud.KeyLegend(("Space", "Faster"));
    }

    static void Raise(Node node) => node.Y += Top;

    static Template Soldier(Stage stage) =>
        stage
            .Place(Troops.Posed(Team.Blue.Colour, Clips.Walk, 0.25f))
            .Scaled(1.1f)
            .Named("soldier")
            .Tagged(Team.Blue.Tag)
            .With(new Bob(new(0, 0.06f, 0), 0.3f))
            .Solid(Collider.Box(new(0.5f, 1.0f, 0.4f), new(0, 0.5f, 0)))
            .Kinematic()
            .With(new idlecrushcubeAttacker())
            .With(new Lifetime(MarchSeconds))
            .With(new Capped(MostSoldiers))
            .AsTemplate();

    static void Cube(Stage stage, Vector3 at, float height)
    {
        var cube = stage.Place(CrushModels.Cube, at).Named("cube").Scaled(CubeWidth, height, CubeWidth);
        cube.Trigger(Collider.Box(Vector3.One, new(0, 0.5f, 0)));
        cube.Add(new idlecubecrushCube { rend = cube.Get<Renderer>() });
    }
}
