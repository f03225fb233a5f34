namespace Fairground.Games.Toys.MoneyMultiply;

/// <summary>
/// A raised deck seen from behind the cannon: three gates across its middle, "X2", "X3" and "X4" from the left, and a
/// turning table in a clear tub just beyond and below its far end, which catches what comes off it.
/// </summary>
static class MoneyMultiplyScene
{
    /// <summary>Bills in the cannon at the start.</summary>
    const int Stock = 12;

    const float DeckWidth = 6.4f;
    const float DeckLength = 8.6f;
    const float DeckTop = 2.6f;

    /// <summary>The middle of the deck along z.</summary>
    const float DeckMiddle = -2.2f;

    const float CannonZ = -5;
    const float GateZ = -1.6f;
    const float GateWidth = 2.1f;

    /// <summary>Just beyond the deck's end, and below it, so that bills drop from the deck onto it.</summary>
    static readonly Vector3 TableAt = new(0, DeckTop - 0.7f, DeckMiddle + DeckLength / 2 + TableRadius + 0.05f);

    const float TableRadius = 3.2f;

    /// <summary>The tub round the table reaches nearly up to the deck.</summary>
    const float TubHeight = DeckTop - 0.3f;

    /// <summary>How far from the middle the guides at the deck's end let bills off, all of them over the table.</summary>
    const float Exit = 1.5f;

    const float GuideLength = 1.8f;

    /// <summary>A bill is heavy enough that the cannon's kick sends it off briskly, not flying.</summary>
    const float BillMass = 2.5f;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.Ground();
        var play = Area.Between(-DeckWidth / 2, DeckWidth / 2, CannonZ - 1.5f, TableAt.Z + TableRadius);
        stage.Scatter(play, band: 9, spacing: 2.6f, Area.Between(-4, 4, -16, CannonZ));
        stage.Place(MultiplyModels.Deck(DeckWidth, DeckLength, DeckTop), new(0, 0, DeckMiddle));
        Deck(stage);

        var copy = Dollar(stage, sparkles: true);
        foreach (var (multiplier, i) in new[] { 2, 3, 4 }.Select((m, i) => (m, i)))
            Gate(stage, new((i - 1) * GateWidth, DeckTop, GateZ), multiplier, copy);
        Table(stage);

        var hud = stage.Hud;
        var cannon = Cannon(stage);
        cannon.dollarPrefab = Dollar(stage, sparkles: false);
        cannon.dollarCount = Stock;
        cannon.joystick = hud.Joystick();
        var stock = hud.Counter(Icons.Of(Props.Bill()), new(370, SafeArea.TopRow));
        stock.Reads(() => cannon.dollarCount.ToString());

        stage.Camera.Watch(new(0, DeckTop - 0.4f, 0), new(0, 15.5f, -10));
        hud.Hint("Slide the cannon to the gate that pays most");
        cannon.joystick.DragCue();
    }

    /// <summary>What holds the bills on the deck: its floor, its rails and the walls at its back.</summary>
    static void Deck(Stage stage)
    {
        var floor = Collider.Box(new(DeckWidth, 0.3f, DeckLength), Axis.Down * 0.15f);
        floor.Friction = 0.2f;
        stage.Empty("deck", new(0, DeckTop, DeckMiddle)).Solid(floor);
        foreach (var side in (float[])[-1, 1])
            stage
                .Empty("rail", new(side * (DeckWidth / 2 - 0.1f), DeckTop + 0.6f, DeckMiddle))
                .Solid(Collider.Box(new(0.2f, 1.2f, DeckLength)));
        stage
            .Empty("back", new(0, DeckTop + 0.6f, DeckMiddle - DeckLength / 2))
            .Solid(Collider.Box(new(DeckWidth, 1.2f, 0.2f)));
        stage.Empty("ground", new(0, -0.5f, 0)).Solid(Collider.Box(new(40, 1, 40)));

        // Two guides narrow the deck's last stretch, so that every bill leaves it over the table.
        var end = DeckMiddle + DeckLength / 2;
        foreach (var side in (float[])[-1, 1])
        {
            var (from, to) = (
                new Vector3(side * DeckWidth / 2, DeckTop, end - GuideLength),
                new Vector3(side * Exit, DeckTop, end)
            );
            var way = to - from;
            stage
                .Place(MultiplyModels.Guide(way.Length()), from + way / 2)
                .Named("guide")
                .Turned(0, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0)
                .Solid(Collider.Box(new(0.16f, 0.7f, way.Length()), Axis.Up * 0.35f));
        }
    }

    static moneymultiplyCannon Cannon(Stage stage)
    {
        const float Size = 1.1f;
        var muzzle = Guns.CannonMuzzle * Size;
        var node = stage
            .Empty("cannon", new(0, DeckTop + muzzle.Y - moneymultiplyCannon.Muzzle.Y, CannonZ))
            .Tagged("Player");
        node.Place(
                Guns.Cannon(Palette.Red),
                new(0, -muzzle.Y + moneymultiplyCannon.Muzzle.Y, -muzzle.Z + moneymultiplyCannon.Muzzle.Z)
            )
            .Scaled(Size);
        return node.With(new KeepDepth()).Add<moneymultiplyCannon>();
    }

    /// <summary>A loose bill that no gate copies until the cannon says so; those that gates make sparkle as they appear.</summary>
    static Template Dollar(Stage stage, bool sparkles)
    {
        var dollar = stage
            .Place(Props.Bill())
            .Named("dollar")
            .Tagged("dollar")
            .Solid(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f))
            .With(new Body { Mass = BillMass, Frozen = Frozen.Turning })
            .With(new moneymultiplyDollar())
            .With(new Capped(240));
        if (sparkles)
            dollar.With(new PuffAtStart(() => Effects.Sparkle(0.6f)));
        return dollar.AsTemplate();
    }

    /// <summary>A gate whose position, where its copies appear, is a little above the deck, so that they drop onto it.</summary>
    static void Gate(Stage stage, Vector3 at, int multiplier, Template copy)
    {
        const float Lift = 0.35f;
        var gate = stage
            .Empty("gate", at + Axis.Up * Lift)
            .Trigger(Collider.Box(new(GateWidth - 0.3f, 2, 0.6f), Axis.Up * (1 - Lift)));
        gate.Place(RunnerModels.Gate(GateWidth, Gates.Good), Axis.Down * Lift).Shadowless();
        var text = gate.WorldLabel("X" + multiplier, Axis.Up * (1.4f - Lift), height: 0.8f);
        text.Outline = Gates.Good.Darker(0.45f);
        gate.Add(
            new moneymultiplyGate
            {
                text = text,
                multiplier = multiplier,
                dollarPrefab = copy,
            }
        );
    }

    /// <summary>
    /// The table turns and sinks in a clear tub that stands on the ground, whose wall holds the bills that it does not
    /// take in. The wall stands still: a turning one would sweep a heap pressed on it round its joints and out.
    /// </summary>
    static void Table(Stage stage)
    {
        var tub = TableAt with { Y = 0 };
        stage.Place(MultiplyModels.Tub(TableRadius, TubHeight), tub).Shadowless();
        const int Pieces = 16;
        for (var piece = 0; piece < Pieces; piece++)
        {
            var angle = piece * 360f / Pieces;
            // Thick, and outward from the wall that is seen, so that a heap pressing on it cannot push a bill through.
            var at = tub + Turn.Of(0, angle, 0).Apply(Axis.Forward * (TableRadius + 0.35f));
            stage
                .Empty("tub wall", at)
                .Turned(angle)
                .Solid(Collider.Box(new(TableRadius * 0.6f, TubHeight, 0.6f), Axis.Up * TubHeight / 2));
        }

        var table = stage.Place(MultiplyModels.Table(TableRadius), TableAt).Named("table").Kinematic();
        table.Solid(Collider.Cylinder(TableRadius, 0.3f, Axis.Down * 0.15f));
        table.Empty("catch").Trigger(Collider.Cylinder(TableRadius - 0.1f, 0.5f, Axis.Up * 0.25f));
        table.Add(new moneymultiplyTable { canCollide = true });
    }
}
