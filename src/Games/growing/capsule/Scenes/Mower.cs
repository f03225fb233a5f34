namespace Fairground.Games.Growing.Capsule;

/// <summary>Puts the machine together, with the pieces, bills and output capsules that it makes.</summary>
static class Mower
{
    public const int StalkLayer = 1;

    const int KnifeLayer = 2;
    const int HullLayer = 3;
    const int PillLayer = 4;
    const int PillSize = 6;

    /// <summary>A bill shrinks in small steps, so a large model at a small scale is paid soon.</summary>
    const float BillScale = 0.2f;

    /// <summary>The knife misses pads and fences, and loose capsules meet only the ground, the knife and the intake.</summary>
    static readonly (int, int)[] Apart =
    [
        (KnifeLayer, 0),
        (PillLayer, PillLayer),
        (PillLayer, HullLayer),
        (PillLayer, StalkLayer),
    ];

    public static capsulePlayer Build(Stage stage, Colour[] colours)
    {
        foreach (var (one, other) in Apart)
            stage.World.Physics.SetLayersMeet(one, other, false);
        var machine = stage.Place(MowerModels.Body).Named("mower").AsPlayer(radius: 0.9f);
        machine.Get<Collider>().Layer = HullLayer;
        var player = machine.Add<capsulePlayer>();
        player.cutStopper = machine.Empty("cut stopper").Add(new capsuleDontcut { knife = Knife(machine) });

        // The intake is too high for a fresh piece to reach, and has a body of its own to keep its touches to itself.
        machine.Empty("insider", MowerModels.Mouth).Tagged("insider");
        machine.Empty("intake", MowerModels.Mouth).Tagged("trigger").Trigger(Collider.Sphere(0.3f)).Kinematic();

        player.cutPar = stage.EffectTemplate(Puff(colours, count: 2));
        var gulp = stage.EffectTemplate(Puff([Palette.White, Palette.Yellow], count: 2));
        player.c = [.. Enumerable.Range(1, 7).Select(pills => Piece(stage, pills, colours, gulp))];
        player.moneyPrefab = Bill(stage);
        Output(stage, player, colours[0]);
        return player;
    }

    static Node Knife(Node machine)
    {
        var sweep = machine.Place(MowerModels.Sweep, Axis.Up * 0.38f).Shadowless().Get<Renderer>();
        (sweep.Tint, sweep.Glows) = (Palette.White.WithAlpha(0.55f), true);
        var knife = machine.Place(MowerModels.Knife, Axis.Up * 0.42f).Named("knife");
        knife.Trigger(Collider.Box(new(2 * MowerModels.KnifeReach, 0.3f, 0.5f))).Get<Collider>().Layer = KnifeLayer;
        return knife.With(
            new defaultBlade
            {
                target = machine,
                parent = machine,
                canRotate = true,
            }
        );
    }

    static Emitter Puff(Colour[] colours, int count)
    {
        var puff = Effects.Burst(Palette.White, 0.7f);
        (puff.Colours, puff.Burst) = (colours, count);
        return puff;
    }

    static Template Piece(Stage stage, int pills, Colour[] colours, Template gulp)
    {
        var piece = stage.Empty("piece").With(new Body { HasGravity = false, Drag = 12 }).With(new LoosePiece());
        for (var index = 0; index < pills; index++)
        {
            var pill = piece
                .Place(PillModels.Pill(colours[index % colours.Length]), new(0, 0.4f + 0.2f * (index % 3), 0))
                .Turned(70, 100 * index, 0)
                .Tagged("bluff")
                .Shadowless()
                .Solid(Collider.Sphere(0.25f))
                .With(new Body { Drag = 3, AngularDrag = 3 })
                .With(new capsuleCapsule { size = PillSize, par = gulp });
            pill.Get<Collider>().Layer = PillLayer;
        }
        return piece.AsTemplate();
    }

    static Template Bill(Stage stage) =>
        stage
            .Place(Props.Bill().Resized(1.3f / BillScale))
            .Named("bill")
            .Scaled(BillScale)
            .Trigger(Collider.Sphere(1))
            .With(new Spin(new(120, 300, 0)))
            .With(new capsuleMoney())
            .AsTemplate();

    /// <summary>Output capsules heap up on the tray. Their tag makes a sale clear them.</summary>
    static void Output(Stage stage, capsulePlayer player, Colour colour)
    {
        player.spawnPoint = player.Node.Empty("chute", MowerModels.Tray + new Vector3(0, 1, 0.6f));
        var heap = player.Node.Empty("heap", MowerModels.Tray).Add(new Heap(4, 3, 4, new(0.36f, 0.24f, 0.33f)));
        player.capsulePrefab = stage
            .Place(PillModels.Pill(colour))
            .Turned(60, 40, 0)
            .Scaled(0.62f)
            .Tagged("bluff")
            .Shadowless()
            .With(new Heap.Member(heap))
            .AsTemplate();
    }
}
