namespace Fairground.Games.Toys.ChainHook;

/// <summary>
/// A warehouse yard: a gantry stands over a painted bay, and two cash sacks hang on chain hooks from its beam. Bills
/// pour from the sacks' open bottoms, tumble and lie about the bay in heaps, the oldest going once there are many.
/// </summary>
public static class ChainHookScene
{
    /// <summary>More bills than this lie about at once only as long as it takes the oldest to go.</summary>
    public const int MostBills = 500;

    const float ChainLength = 1.4f;
    const float HookX = 1.5f;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground(new Area(40, 40, new(0, 0, 2)));
        var bay = new Area(8, 6);
        stage.Tiles(bay, Palette.Cloud.Darker(0.1f));
        stage.Stripes(new Area(8.4f, 0.3f, new(0, 0, -3.1f)), count: 10, stripeWidth: 0.42f, colour: Palette.Yellow);
        stage.Place(GantryModels.Gantry, new(0, 0, 0.6f));
        stage.Place(Props.Crate(), new(-3.6f, 0, 2.4f), yaw: 15);
        stage.Place(Props.Crate(), new(-3.2f, 0, 3.4f), yaw: -10);
        stage.Place(Props.Barrel(Palette.Blue), new(3.6f, 0, 2.6f));
        stage.Place(Props.Barrel(Palette.Red), new(3.9f, 0, 1.6f));
        stage.Place(Props.TrafficCone(), new(-3.3f, 0, -2.4f));
        stage.Place(Props.TrafficCone(), new(3.3f, 0, -2.4f));
        stage.Place(Buildings.Shed(Palette.Teal), new(-4.5f, 0, 6.5f), yaw: 160);
        stage.Scatter(new Area(14, 14, new(0, 0, 1)), band: 8, spacing: 3.4f);

        var player = stage.Empty("hooks").Add(new chainhookPlayer { dollar = Bill(stage) });
        player.spawnposLeft = Hook(stage, -HookX, Palette.Tan);
        player.spawnposRight = Hook(stage, HookX, Palette.Cream);

        stage.Camera.Watch(new(0, 2.2f, 0.4f), new(0, 5.2f, -13));
        stage.Hud.Hint("Hold a key to pour out the cash");
        stage.Hud.KeyLegend(("A", "Hold: left"), ("D", "Hold: right"));
    }

    /// <summary>A chain from the beam with a sack on its hook; bills come from the sack's mouth.</summary>
    static Node Hook(Stage stage, float x, Colour cloth)
    {
        var top = new Vector3(x, GantryModels.BeamHeight - 0.2f, 0.6f);
        stage.Place(GantryModels.Chain(ChainLength), top);
        var sack = stage.Place(GantryModels.Sack(cloth), top + Axis.Down * (ChainLength + 0.2f));
        sack.Add(new Bob(new(0.03f, 0, 0.02f), 2.6f + x * 0.2f));
        return stage.Empty("spawn point", sack.Position + Axis.Down * 1.35f);
    }

    /// <summary>A bill with no body, so that hundreds cost little: it tumbles out and lies in the heap.</summary>
    static Template Bill(Stage stage) =>
        stage
            .Place(Props.Bill())
            .Named("bill")
            .Shadowless()
            .With(new Toss(up: 0.8f, sideways: 1.3f, rest: 0.03f, restSpread: 0.25f))
            .With(new Capped(MostBills))
            .AsTemplate();
}
