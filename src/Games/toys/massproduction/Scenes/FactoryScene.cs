namespace Fairground.Games.Toys.MassProduction;

/// <summary>
/// A factory floor: the line runs from the press by the back wall, under two orange guards, to a crate at its near
/// end, with shelves of stock and pallets about. The floor lies low, so that the income labels rise beside the press.
/// </summary>
public static class FactoryScene
{
    const float Floor = -2.4f;
    const float LineX = -2.8f;
    const float PressZ = -3.5f;
    const float LineStart = -4.3f;
    const float LineEnd = 1.2f;
    const float CrateZ = 1.75f;

    /// <summary>How high the press stands on its plinth, so that its lowest stroke clears a product.</summary>
    const float Plinth = 0.35f;

    static float BeltTop => Floor + Machines.BeltTop;

    /// <summary>More of each product than the line and the crate hold at a steady pace; faster, the oldest go.</summary>
    public const int MostOfEach = 16;

    /// <summary>Puffs at the press, which a stroke on every frame would otherwise pile into a cloud.</summary>
    const int MostPuffs = 2;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        Lower(stage.Ground(new Area(26, 26, new(LineX, 0, 0))));
        Lower(stage.Tiles(new Area(7, 9, new(LineX, 0, -1.2f)), Palette.Cloud));
        Lower(stage.Wall(new(LineX - 5, 0, -5.8f), new(LineX + 5, 0, -5.8f), Palette.Teal.Lighter(0.3f), height: 3.6f));
        Dress(stage);

        var length = LineEnd - LineStart;
        stage
            .Place(Machines.Belt(length), new(LineX, Floor, (LineStart + LineEnd) / 2))
            .Named("line")
            .Solid(Collider.Box(new(1.2f, 0.1f, length), new(0, Machines.BeltTop - 0.05f, 0)));
        stage.Place(Machines.Press(Palette.Blue), new(LineX, Floor + Plinth, PressZ)).Named("press");
        stage.Place(FactoryModels.Plinth(Plinth), new(LineX, Floor, PressZ));
        var head = stage
            .Place(Machines.PressHead(Palette.Blue), new Vector3(LineX, Floor + Plinth, PressZ) + Machines.PressHeadAt)
            .Named("stamper");

        var spawnPoint = stage.Empty("spawn point", new(LineX, BeltTop, PressZ));
        stage
            .Empty("drop point", new(LineX, BeltTop + 0.3f, LineEnd + 0.45f))
            .Tagged("trigger")
            .Trigger(Collider.Box(new(1.2f, 0.8f, 0.2f)));
        stage.Place(FactoryModels.Crate, new(LineX, Floor, CrateZ)).Named("crate").HoldsWithin(FactoryModels.CrateSize);

        var smoke = stage.EffectTemplate(Effects.Smoke(0.6f));
        smoke.Node.Add(new Capped(MostPuffs));
        var player = stage
            .Empty("factory")
            .Add(
                new massproductionPlayer
                {
                    stamper = head.Add(new massproductionStamper()),
                    smoke = smoke,
                    bottle = Product(stage, "bottle", FactoryModels.Bottle, type: 0),
                    milk = Product(stage, "milk", FactoryModels.Milk, type: 1),
                    cover = Guard(stage, -2.1f, 1.2f),
                    cover2 = Guard(stage, -0.1f, 1.4f),
                    spawnPoint = spawnPoint,
                    incomeText = Income(stage),
                }
            );
        _ = player;

        stage.Camera.Watch(new(LineX + 0.1f, Floor + 1.2f, -1.3f), new(-3.0f, 6.2f, 8.8f));
        stage.Hud.Hint("Press S to stamp a bottle");
        stage.Hud.KeyLegend(("S", "Stamp"), ("C", "Milk"), ("G", "Drop"), ("H", "Faster"));
    }

    static void Lower(Node node) => node.Y += Floor;

    static Template Product(Stage stage, string name, Mesh mesh, int type) =>
        stage
            .Place(mesh)
            .Named(name)
            .Trigger(
                type == 0
                    ? Collider.Convex(mesh)
                    : Collider.Box(FactoryModels.MilkSize, new(0, FactoryModels.MilkSize.Y / 2, 0))
            )
            .With(
                new Body
                {
                    IsKinematic = true,
                    HasGravity = false,
                    Mass = 0.4f,
                    AngularDrag = 0.6f,
                }
            )
            .With(new massproductionGood { type = type })
            .With(new Capped(MostOfEach))
            .AsTemplate();

    static Node Guard(Stage stage, float z, float length) =>
        stage.Place(FactoryModels.Guard(length), new(LineX, BeltTop - 0.1f, z)).Named("guard");

    static Template Income(Stage stage)
    {
        var label = stage.TextTemplate("+$200", Palette.Lime, height: 0.55f);
        label.Node.Add(new Drift(Axis.Up * 0.8f));
        label.Node.Add(new Lifetime(1.6f));
        label.Node.Add(new Capped(6));
        return label;
    }

    static void Dress(Stage stage)
    {
        stage.Place(Props.Shelves(), new(LineX - 2.8f, Floor, -5.2f));
        stage.Place(Props.Shelves(Palette.Teal), new(LineX + 2.6f, Floor, -5.2f));
        stage.Place(Props.Pallet(), new(LineX + 2.2f, Floor, 0.6f), yaw: 15);
        stage.Place(Props.Crate(), new(LineX + 2.2f, Floor + 0.15f, 0.6f), yaw: 15);
        stage.Place(Props.Barrel(Palette.Red), new(LineX - 2.0f, Floor, -3.9f));
        stage.Place(Props.Barrel(Palette.Blue), new(LineX - 2.5f, Floor, -3.1f));
        stage.Place(Props.TrafficCone(), new(LineX + 1.6f, Floor, -4.6f));
    }
}
