/*
 * Lays out the lawn and treats, then makes the walker, then the HUD, and ties them together
 * through the fields of fatstuckPlayer. In play, touching a treat makes the player hide it and
 * call fatstuckBody, which swells the belly. The two panels and the confetti are shown when
 * fatstuckPlayer sees their keys pressed.
 */
namespace Fairground.Games.Toys.FatStuck;

/// <summary>
/// A fenced lawn laid for a picnic, two blankets of treats and a few more on the grass, and at the far end a hedge
/// with a gap that a thin walker would just get through.
/// </summary>
public static class FatStuckScene
{
    static readonly Vector3 WalkerAt = new(0, 0, -2.4f);

    /// <summary>The treats, each with how big it is and where it lies.</summary>
    static readonly (Func<Mesh> Model, float Size, Vector3 At)[] Treats =
    [
        (() => Props.Burger(), 0.7f, new(-2.3f, 0.03f, 0.6f)),
        (() => Props.Doughnut(), 0.55f, new(-1.3f, 0.03f, 1.4f)),
        (() => Props.Doughnut(Palette.Bark), 0.55f, new(-2.5f, 0.03f, 1.9f)),
        (() => Props.Burger(), 0.7f, new(2.2f, 0.03f, 3.4f)),
        (() => Props.WaffleCone, 0.6f, new(1.3f, 0.03f, 4.1f)),
        (() => Props.Gumdrop(), 0.6f, new(2.6f, 0.03f, 4.6f)),
        (() => Props.Doughnut(Palette.Yellow), 0.55f, new(1.4f, 0, -0.6f)),
        (() => Props.Burger(), 0.7f, new(-1, 0, 5.2f)),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var lawn = new Area(9, 12.5f, new(0, 0, 1.6f));
        stage.Ground(new Area(44, 48, new(0, 0, 5)));
        stage.Yard(lawn, isTagged: false);
        stage.Scatter(lawn, band: 10, spacing: 2.6f);
        stage.Place(FatStuckModels.Blanket(Palette.Red), new(-1.9f, 0, 1.3f), yaw: 8);
        stage.Place(FatStuckModels.Blanket(Palette.Blue), new(1.9f, 0, 4), yaw: -6);
        stage.Place(Props.Parasol(Palette.Coral), new(-3.4f, 0, 3.4f));
        stage.Place(Props.Bench(Palette.Wood), new(3.3f, 0, 0.6f), yaw: -90);
        foreach (var side in new[] { -1f, 1f })
            stage.Place(Props.Hedge(), new(side * 2.45f, 0, 7.2f)).Solid();
        // The food tag is what fatstuckPlayer tests on touch, so a treat without it would stay
        // uneaten.
        foreach (var (model, size, at) in Treats)
            stage.Place(model().Resized(size), at, yaw: 150).Named("treat").Tagged("food").Trigger();

        // Held in a variable because the belly added below takes the same shirt colour.
        var look = Look.Casual with { Shirt = Palette.Orange };
        var walker = stage.Person(look, WalkerAt).Tagged("Player");
        // Bites change only the belly's blend weights, so this capsule keeps its 0.35 radius
        // however much is eaten.
        walker.HeldByWalls(Collider.Capsule(0.35f, 1.7f, Axis.Up * 0.95f));
        var player = walker.Add(
            new fatstuckPlayer
            {
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                body = walker.WithBelly(look.Shirt).Node.Add(new fatstuckBody()),
            }
        );
        stage.Camera.Follow(walker, new(0, 7.5f, -6.5f), ahead: Axis.Forward * 1.2f);

        var hud = stage.Hud;
        // The player reads the joystick in every step, so it has to be assigned here before the
        // first step runs.
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        hud.Hint("Walk into the treats to eat them");
        // The panel's button gets the same World.Reload that the R key calls, so either way starts
        // the scene afresh.
        player.stuckPanel = hud.Notice(
            "STUCK!",
            "Too round for the gap",
            Icons.Warning,
            Palette.Orange,
            stage.World.Reload,
            "Again"
        );
        player.wonPanel = hud.WinPanel(stage.World.Reload, line: "What a feast!", caption: "Again");
        player.wonParticle = stage.WinConfetti();
        hud.KeyLegend(("Space", "Stuck"), ("W", "Won"), ("R", "Again"));
    }
}
