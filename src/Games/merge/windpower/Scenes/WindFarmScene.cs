using Fairground.Games.Transport.CableCraze;

namespace Fairground.Games.Merge.WindPower;

/// <summary>
/// A wind farm on a flat hilltop: nine foundations in three rows, turbines of a few types on six of them, three bare
/// masts behind for extra propellers, a balloon, and the wind blowing across.
/// </summary>
static class WindFarmScene
{
    /// <summary>The height of a foundation's top, which is where a turbine's foot stands.</summary>
    const float SlotTop = 2;

    static readonly float[] Columns = [-3.5f, 0, 3.5f];
    static readonly float[] Rows = [-4.2f, 0, 4.2f];

    /// <summary>The type of the turbine on each foundation, row by row from the front; 0 for none.</summary>
    static readonly int[] Authored = [1, 0, 1, 2, 1, 0, 3, 0, 1];

    static readonly Vector3[] Masts = [new(-4.5f, 0, 9), new(0, 0, 10), new(4.5f, 0, 9)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground();
        var farm = new Area(12.5f, 12.5f, new(0, 0, 0));
        stage.Scatter(farm, band: 10, spacing: 3.4f, keepClear: [new Area(18, 8, new(0, 0, 11))]);
        var line = CableLine.Build(stage);
        stage.Place(WindModels.Plateau(12, 13.5f, SlotTop), new(0, SlotTop, 0));
        // Flowers and tufts between the foundations, where no turbine stands.
        foreach (var x in new[] { -1.75f, 1.75f })
        foreach (var z in new[] { -5.6f, -2.1f, 2.1f })
            stage.Place(z < -5 ? Nature.Tuft() : Nature.Flowers(), new(x, SlotTop, z), yaw: 40 * x + 15 * z);

        var player = stage
            .Empty("controller")
            .Tagged("Player")
            .Add(
                new windpowerPlayer
                {
                    canSelect = true,
                    parSpeed = 4,
                    parEm = 6,
                    smoke = stage.EffectTemplate(Effects.Smoke(1.2f)),
                    windpar = Wind(stage),
                }
            );
        player.propellerPrefab = Propeller(stage, line.Node);
        (player.p, player.p2, player.p3) = (Mast(stage, Masts[0]), Mast(stage, Masts[1]), Mast(stage, Masts[2]));

        var label = stage.TextTemplate("", Palette.Yellow, height: 0.9f);
        label.Node.Add<clockText>();
        var spots = Rows.SelectMany(z => Columns.Select(x => new Vector3(x, SlotTop, z))).ToArray();
        foreach (var (spot, type) in spots.Zip(Authored))
        {
            Slot(stage, spot);
            if (type > 0)
                Rotor(stage, line.Node, spot + windpowerRotor.OnSlot, type, label);
        }

        stage.Place(WindModels.Balloon, new(-5.5f, 6, 12)).Add<windpowerGoup>();
        stage.Camera.Watch(new(0, 3.4f, 1.2f), new(0, 15.5f, -19));
        Interface(stage, line);
    }

    static void Slot(Stage stage, Vector3 at)
    {
        var node = stage.Place(WindModels.Slot, at).Tagged("ground");
        // Reaches a turbine let down to 3.5 over it, but not one carried at 4.
        node.Trigger(Collider.Box(new(1.7f, 0.5f, 1.7f), Axis.Down * 0.05f));
    }

    /// <summary>A turbine: its collider stands still while its look grows with the type; the blades turn with the line.</summary>
    static void Rotor(Stage stage, Node line, Vector3 at, int type, Template label)
    {
        var node = stage.Empty("rotor " + type, at).Tagged("good");
        node.Trigger(Collider.Box(new(1.8f, 4.6f, 1.4f), new(0, 2.3f - WindModels.Foot, 0))).Kinematic();
        var look = node.Empty("look", Axis.Down * WindModels.Foot);
        var tower = look.Place(WindModels.Tower(type));
        var hub = look.Empty("hub", WindModels.Hub + Axis.Up * WindModels.Foot).Turned(90, 0, 0);
        var spinner = hub.Place(WindModels.Spinner(type));
        hub.Add(new windpowerPropeller { player = line });
        Node[] blades = [.. Enumerable.Range(0, 8).Select(group => hub.Place(WindModels.BladePair(BladeTurn(group))))];
        var rotor = node.Add(
            new windpowerRotor
            {
                type = type,
                smoke = stage.EffectTemplate(Effects.Sparkle(1)),
                text = label,
                p = blades,
            }
        );
        foreach (var blade in blades)
            blade.Hide();
        for (var reached = 1; reached <= type; reached++)
            foreach (var group in windpowerRotor.AddedBy(reached))
                blades[group].Show();
        var badge = node.LevelBadge(type, WindModels.ColourOf(type), scale: 0.9f);
        var sign = badge.Node.Parent!.Parent!;
        node.Add(new RotorLook(rotor, tower.Get<Renderer>(), spinner.Get<Renderer>(), look, badge, sign));
    }

    /// <summary>Pairs of blades, each group set between the ones before it.</summary>
    static float BladeTurn(int group) =>
        group switch
        {
            0 => 0,
            1 => 90,
            2 => 45,
            3 => 135,
            _ => 22.5f + 45 * (group - 4),
        };

    static Node Mast(Stage stage, Vector3 at)
    {
        stage.Place(WindModels.Mast, at);
        // A propeller is put up over this point, at the mast's head.
        return stage.Empty("propeller place", at + new Vector3(0, 4.1f - windpowerPlayer.PropellerRise, -0.4f));
    }

    static Template Propeller(Stage stage, Node line)
    {
        var node = stage.Place(WindModels.Propeller).Turned(90, 0, 0).Named("propeller");
        node.Add(new windpowerPropeller { player = line });
        return node.AsTemplate();
    }

    /// <summary>Wisps blown across the farm from the left.</summary>
    static Node Wind(Stage stage)
    {
        return stage
            .Empty("wind", new(-10, 5, 1))
            .Turned(0, 0, -90)
            .With(
                new Emitter(WindModels.Wisp)
                {
                    Rate = 6,
                    StartSpeed = 4,
                    Spread = 6,
                    Radius = 6,
                    Life = 5,
                    Size = 0.9f,
                    Puffs = 0.7f,
                    Opacity = 0.8f,
                }
            );
    }

    static void Interface(Stage stage, cablecrazePlayer line)
    {
        var hud = stage.Hud;
        hud.Counter(Icons.Speed, new(370, Hud.TopRow)).Reads(() => line.totalSpeed.ToTenth().Text());
        hud.Prompter(() => new(NextStep(stage.World, line)));
        hud.KeyLegend(("a", "Stronger wind"), ("q w e", "Propellers"), ("space", "Balloon up"));
    }

    /// <summary>Merge a pair while there is one, else tap for wind.</summary>
    static string NextStep(World world, cablecrazePlayer line)
    {
        var types = world
            .All<windpowerRotor>()
            .Where(rotor => rotor.type < WindModels.Types)
            .Select(rotor => rotor.type);
        if (types.GroupBy(type => type).Any(same => same.Count() > 1))
            return "Drag a turbine onto its twin";
        return line.speedup > 0 ? "Keep tapping for a stronger wind" : "Tap to speed up the wind";
    }
}
