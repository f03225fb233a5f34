namespace Fairground.Games.Toys.Slice;

/// <summary>
/// A garden seen side on: the knife swings on its stand at the bottom, fruit hangs in the air above it, and far
/// overhead, out of sight, a catcher takes the thrown knives.
/// </summary>
static class SliceScene
{
    const float GroundY = -6.2f;
    const float Swing = 30;
    const float FruitSize = 1.3f;

    static readonly Vector3 Hub = new(0, -4.7f, sliceManager.KnifeSpot.Z);

    /// <summary>
    /// Low enough that a knife which cut the lowest fruit flies on for longer than that fruit takes to go, so that
    /// the last knife's last fruit is never still counted once the knives are out.
    /// </summary>
    const float CatcherBottom = 24;

    public static void Build(Stage stage, Board board)
    {
        stage.Theme = board.Theme;
        Garden(stage);

        var reach = Vector3.Distance(Hub, sliceManager.KnifeSpot) + SliceModels.HandleLength + 0.4f;
        stage.Place(SliceModels.Stand(Hub.Y - GroundY, reach, Swing), Hub).Named("stand").Tagged("bluff");
        var manager = stage.Empty("thrower", Hub).Tagged("Player").Add(new sliceManager { knifeCount = board.Knives });

        Knife(stage).Tagged("knife parent");
        manager.knifePrefab = Knife(stage).AsTemplate();

        foreach (var (bearing, distance, fruit) in board.Fruits)
            Fruit(stage, fruit, Hub + Turn.Of(0, 0, -bearing).Apply(Axis.Up) * distance);

        stage
            .Empty("catcher", new(0, CatcherBottom + 6, Hub.Z))
            .Tagged("destroyer")
            .Trigger(Collider.Box(new(120, 12, 10)));

        stage.Camera.Watch(new(0, 0.6f, Hub.Z), new(0, 1.2f, -18));

        var hud = stage.Hud;
        hud.TapArea(manager.fire, name: "Throw");
        manager.countText = hud.Node.Counter(Icons.Of(SliceModels.Knife, new(0, 0, -45)), new(0, Hud.TopRow), 600);
        manager.countText.Text = "Knife remaining: " + board.Knives;
        hud.Hint("Tap to throw the knife through the fruit");
        manager.winButton = hud.WinPanel(manager.next, line: "Every fruit is cut");
        manager.winPar = stage.WinConfetti();
        manager.failButton = hud.FailPanel(manager.restart, line: "The knives ran out");
    }

    /// <summary>Grass to the horizon, with trees and bushes behind the fruit and a low border in front.</summary>
    static void Garden(Stage stage)
    {
        var theme = stage.Theme;
        stage.Ground(new Area(72, 72, new(0, GroundY, 20)));
        stage.Strew(new Area(44, 18, new(0, GroundY, 26)), 4.2f, theme.Tall(theme.Foliage));
        stage.Strew(new Area(30, 6, new(0, GroundY, 8)), 2.4f, theme.Low(theme.Foliage));
        stage.Strew(new Area(20, 3, new(0, GroundY, -6)), 1.8f, theme.Low(theme.Foliage));
    }

    static Node Knife(Stage stage)
    {
        var knife = stage.Empty("knife", sliceManager.KnifeSpot).Kinematic();
        knife.Place(SliceModels.Knife);
        // Its one collider: a second would reach the catcher too and count the knife twice.
        knife
            .Empty("blade", Axis.Up * (SliceModels.HandleLength + SliceModels.BladeLength / 2))
            .Tagged("knife")
            .Trigger(Collider.Box(new(0.28f, SliceModels.BladeLength, 0.4f)));
        knife.Add(new sliceKnife());
        return knife;
    }

    static void Fruit(Stage stage, Fruit fruit, Vector3 at)
    {
        var node = stage
            .Empty("fruit", at)
            .Trigger(Collider.Sphere(fruit.Radius * FruitSize))
            .With(new Body { HasGravity = false });
        var bounds = fruit.Mesh.Bounds;
        var look = node.Empty("look").Scaled(FruitSize).With(new Spin(new(0, 50, 0)));
        look.Place(fruit.Mesh, -bounds.Centre);
        node.Add(new sliceObj { orangePar = stage.EffectTemplate(Effects.Burst(fruit.Juice, 1.1f, count: 18)) });
    }
}
