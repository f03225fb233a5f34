namespace Fairground.Games.Toys.ReleaseToCut;

/// <summary>
/// A woodland sawyard: a stump stands on a round deck, the saw on its arm waits beside it, and logs lie about among
/// the trees. The button along the bottom lets the saw go; the gauge over it shows how fast it turns.
/// </summary>
public static class SawYardScene
{
    const float Arm = 1.7f;
    const float SawHeight = 0.75f;
    static readonly Vector3 StumpAt = new(0, 0, 0.4f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Forest;
        stage.Ground(new Area(28, 28, new(0, 0, 3)));
        var yard = new Area(6.4f, 6.4f, StumpAt);
        stage.Scatter(yard, band: 8, spacing: 2.6f);
        stage.Place(SawYardModels.Deck(Arm + 0.9f), StumpAt).Named("deck");
        stage.Place(Nature.SawnStump(), StumpAt + Axis.Up * 0.12f).Scaled(1.3f);
        var hub = stage.Place(SawYardModels.Hub, StumpAt with { Y = SawHeight - 0.2f }).Named("hub");
        foreach (var (x, z, yaw) in new[] { (-2.6f, 2.4f, 20f), (2.5f, 2.9f, -30f), (2.8f, -1.6f, 75f) })
            stage.Place(Nature.Log(), new(x, 0, z), yaw);
        stage.Place(Nature.Stump(), new(-2.9f, 0, -1.2f));

        var saw = stage
            .Place(SawYardModels.Saw(Arm), hub.Position with { X = hub.X + Arm, Y = SawHeight })
            .Named("saw")
            .Add(new releaseToCut { target = hub });
        var chips = saw.Node.Effect(Effects.Dust(0.6f), default).Get<Emitter>();
        var rate = chips.Rate;
        saw.Node.Add(new Readout(() => chips.Rate = saw.canCut ? rate * saw.speed / releaseToCut.FullSpeed : 0));

        stage.Camera.Watch(StumpAt + Axis.Up * 0.6f, new(0, 5.6f, -7.4f));
        Interface(stage, saw);
    }

    static void Interface(Stage stage, releaseToCut saw)
    {
        var hud = stage.Hud;
        hud.CardBand();
        var button = hud.Node.Button("LET GO", null, new(0, SafeArea.CardRow), new(480, 170), Palette.Red);
        button.Release = saw.setCut;
        var gauge = hud.Node.Slider(Palette.Orange, new(0, SafeArea.TopRow), width: 520);
        gauge.Node.Text("SPEED", 38, new(0, 2), size: new(400, 50));
        gauge.Node.Add(new Readout(() => gauge.Value = saw.speed / releaseToCut.FullSpeed));
        hud.Hint("Press the button and let go to spin the saw");
    }
}
