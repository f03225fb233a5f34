/*
 * Builds the player's node and hangs the cutting parts and the hopper on it. Build makes the root
 * and its harvestPlayer first, because Header, Saw and Hopper place their nodes under player.Node.
 * What they make goes into the player's arrays, so the order of the tables here decides which
 * index means which part. Headers, saws and hoppers are made up front but start out of sight,
 * apart from the first saw.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>Puts the combine together: saws in front, headers that circle it, and the hopper on its back.</summary>
static class Combine
{
    static readonly (Colour Paint, float Height)[] Hoppers =
    [
        (Palette.Red, 0.4f),
        (Palette.Gold, 0.6f),
        (Palette.Blue, 0.8f),
        (Palette.Purple, 1),
    ];

    /// <summary>
    /// The first two headers face opposite ways and the next two fill the gaps, so the ring is even
    /// with two and with four.
    /// </summary>
    static readonly float[] HeaderYaws = [0, 180, 90, 270];
    static readonly Vector3[] SawSpots =
    [
        new(0, 0.5f, 2.2f),
        new(1.2f, 0.42f, 1.5f),
        new(-1.2f, 0.34f, 1.5f),
        new(0, 0.26f, -1.7f),
    ];

    public static harvestPlayer Build(Stage stage)
    {
        var combine = CombineModels.Combine.BuildOn(stage.Empty("combine")).Rolling();
        var root = combine.Root.AsPlayer(radius: 0.9f).With(new Animator([combine.Body]));
        combine.Body.Effect(Effects.Exhaust(0.7f), CombineModels.Exhaust);

        var player = root.Add<harvestPlayer>();
        (player.animIdle, player.animWalk) = (Rumble("idle", degrees: 0.4f), Rumble("drive", degrees: 1.6f));
        player.header = [.. HeaderYaws.Select(yaw => Header(player, yaw))];
        player.saw = [.. SawSpots.Select(spot => Saw(player, spot))];
        // Saw turns the renderer off for every spot, so the first one is switched on only after
        // the array is filled.
        player.saw[0].Get<Renderer>().Enabled = true;
        Hopper(stage, player);
        return player;
    }

    /// <summary>
    /// The sine runs through a full turn, so it is zero at both ends and a repeat has no jump. At
    /// phase 0.25 the tilt is the full degrees.
    /// </summary>
    static Clip Rumble(string name, float degrees) =>
        new(name, 0.3f, (joints, phase) => joints[0].Angles.Z = degrees * MathF.Sin(phase * MathF.Tau));

    // Only a new contact is a hit, so each tine and each tooth is a collider. A part's own body keeps them off the pads.
    static Node Header(harvestPlayer player, float yaw)
    {
        // Collider sizes and offsets are divided by the scale that the node already has, so that a
        // width of 0.3 / Scale comes out as 0.3 again.
        const float Scale = harvestHeader.FirstScale;
        var header = player
            .Node.Place(CombineModels.Header, Axis.Up * 0.75f, yaw)
            .Scaled(Scale)
            .Tagged("bluff")
            .Kinematic();
        foreach (var x in CombineModels.Tines)
            header.Trigger(Collider.Box(new Vector3(0.3f, 0.8f, 0.6f) / Scale, Axis.Right * x / Scale));
        return header.With(new harvestHeader { player = player, target = player.Node }).Hidden();
    }

    static Node Saw(harvestPlayer player, Vector3 spot)
    {
        const float Scale = harvestSaw.FirstScale;
        var hub = player.Node.Empty("hub", spot);
        var saw = hub.Place(CombineModels.Saw).Scaled(Scale).Tagged("bluff").Kinematic();
        // The circle's y becomes z, which lays the ring of teeth flat. The loop must run before
        // the teeth are gathered below, since that is done only once.
        foreach (var tooth in Outline.Circle(CombineModels.SawRadius / Scale, CombineModels.SawTeeth))
            saw.Trigger(Collider.Sphere(0.12f / Scale, new(tooth.X, 0, tooth.Y)));
        var renderer = saw.Get<Renderer>();
        renderer.Enabled = false;

        // Pens are hit by unseen saws too, so one that is not bought yet has no teeth.
        Collider[] teeth = [.. saw.AllBelow<Collider>()];
        saw.Add(new Readout(() => Array.ForEach(teeth, tooth => tooth.Enabled = renderer.Enabled)));
        return saw.With(new harvestSaw { player = player, target = hub });
    }

    static void Hopper(Stage stage, harvestPlayer player)
    {
        var (root, floor) = (player.Node, CombineModels.HopperFloor);
        player.cap =
        [
            .. Hoppers.Select(hopper => root.Place(CombineModels.Hopper(hopper.Paint, hopper.Height), floor).Hidden()),
        ];
        player.spawnPos = root.Empty("spout", floor + Axis.Up * 2);
        (player.green, player.orange, player.blue, player.pink) = (
            Palette.Green,
            Palette.Orange,
            Palette.Water,
            Palette.Pink
        );

        // Grain and logs join the same heap, so it must exist before either template is made.
        var heap = root.Empty("heap", floor + Axis.Up * 0.2f).Add(new Heap(5, 4, 12, new(0.25f, 0.2f, 0.28f)));
        player.grainPrefab = stage.Place(CombineModels.Grain).Shadowless().With(new Heap.Member(heap)).AsTemplate();
        player.logPrefab = stage.Place(CombineModels.Log).Shadowless().With(new Heap.Member(heap)).AsTemplate();

        var sparkle = Effects.Sparkle(0.9f);
        sparkle.Burst = 1;
        player.plusPar = stage.EffectTemplate(sparkle);
    }
}
