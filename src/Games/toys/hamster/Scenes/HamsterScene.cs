namespace Fairground.Games.Toys.Hamster;

/// <summary>
/// A playroom floor with a rug, a hut and toys in front: three hamster wheels stand in a row, each beside the money machine it drives, whose bills
/// pour out toward the camera. The middle hamster runs from the start; the other two come out with the keys.
/// </summary>
public static class HamsterScene
{
    /// <summary>Bills lying about at most, of all the machines together: the oldest go first.</summary>
    public const int MostBills = 40;

    const int MostPuffs = 6;

    static readonly (float X, Colour Paint)[] Spots = [(0, Palette.Sky), (-2.5f, Palette.Pink), (2.5f, Palette.Lime)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.Ground(new Area(30, 34, new(0, 0, 2)));
        var floor = new Area(13, 16, new(0, 0, -1.5f));
        stage.Planks(floor);
        stage.Wall(new(-6.5f, 0, 4.5f), new(6.5f, 0, 4.5f), Palette.Lilac.Lighter(0.3f), height: 8);
        stage.Place(Props.Shelves(Palette.Pink), new(-3.9f, 0, 3.6f));
        stage.Place(Props.Cupboard(), new(3.8f, 0, 3.7f));
        stage.Place(HamsterModels.Playthings, default).Named("playthings");
        stage.Place(HamsterModels.Window, new(-1.5f, 2.4f, 4.25f));
        stage.Place(HamsterModels.Window, new(1.5f, 2.4f, 4.25f));

        var player = stage.Empty("room").Add<hamsterPlayer>();
        player.moneyText = stage.Hud.MoneyCounter(Icons.Of(Props.Bill()));
        var smoke = stage.EffectTemplate(Effects.Smoke(0.9f));
        // Machines that throw a bill a frame would fill the room with smoke: the oldest puffs give way.
        smoke.Node.Add(new Capped(MostPuffs));
        var bill = stage.LooseBill(most: MostBills);
        bill.Node.Shadowless();
        var units = Spots.Select(spot => Unit(stage, player, spot.X, spot.Paint, smoke, bill)).ToArray();
        (player.h2, player.h3) = (units[1].Hidden(), units[2].Hidden());

        stage.Camera.Watch(new(0, 0.6f, 0.2f), new(0, 10.5f, -11.5f));
        stage.Hud.Hint("Add hamsters, and make them run faster");
        stage.Hud.KeyLegend(("A", "Hamster"), ("S", "Hamster"), ("Space", "Faster"));
    }

    /// <summary>A hamster running in its wheel, and the machine beside it.</summary>
    static Node Unit(Stage stage, hamsterPlayer player, float x, Colour paint, Template smoke, Template bill)
    {
        var unit = stage.Empty("hamster", new(x, 0, 1.2f));
        unit.Place(HamsterModels.Stand(paint), new(0.55f, 0, 0));
        var wheel = unit.Place(HamsterModels.Wheel(paint), new(0.55f, HamsterModels.AxleHeight, 0)).Named("wheel");
        wheel.Add(new hamsterWheel { player = player });
        var runner = unit.Animal(
            HamsterModels.Hamster,
            new(0.55f, HamsterModels.AxleHeight - HamsterModels.WheelRadius + 0.05f, 0)
        );
        runner.Turned(-90);
        runner.Playing(AnimalClips.Walk with { Seconds = 0.3f });
        var machine = unit.Place(HamsterModels.Machine(paint), new(-0.85f, HamsterModels.MachineMiddle, -0.6f))
            .Named("machine");
        machine.Add(
            new hamsterMoneyMachine
            {
                money = bill,
                smokePar = smoke,
                player = player,
            }
        );
        unit.Place(HamsterModels.DriveRod, new(-0.3f, 1.0f, -0.6f));
        return unit;
    }
}
