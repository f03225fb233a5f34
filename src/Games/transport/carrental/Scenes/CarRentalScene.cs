/*
 * Puts the scene together: the lot first, then the player, the customers, the cars and the HUD,
 * and last the Foreman that ties them to one another. Customer and YardBill build nodes that are
 * turned into templates, which carrentalPlayer and carrentalCar copy during play. The order in
 * Build counts, because later steps read what earlier ones have set.
 */
namespace Fairground.Games.Transport.CarRental;

/// <summary>The people and the money of the yard. <see cref="Lot"/> is the place, <see cref="Fleet"/> the cars.</summary>
static class CarRentalScene
{
    static readonly Colour[] Shirts = [Palette.Coral, Palette.Purple, Palette.Blue, Palette.Magenta, Palette.Green];
    /// <summary>
    /// Both kinds of bill use this box. It has the footprint of the bill's mesh and is 0.01 thicker
    /// than its 0.05 block.
    /// </summary>
    static readonly Vector3 BillSize = new(0.7f, 0.06f, 0.4f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Beach with { Ground = Palette.Grass, Marks = GroundMarks.Grass, Accent = Palette.Teal };
        Layer.Part(stage.World.Physics);
        var till = Lot.Build(stage);
        var player = Owner(stage);
        stage.Camera.Watch(new(0, 0, 0.2f), offset: new(0, 29, -24)).Lens.FieldOfView = 39;

        player.customerPrefab = Customer(stage).AsTemplate();
        player.customerSpawnPos = stage.Empty("arrival", Lot.Entrance);
        player.customerPos2 = stage.Empty("waiting spot", Lot.WaitingSpot);
        // A second customer, not the template, so that someone is there before the first timed
        // arrival at 15 seconds.
        Customer(stage).At(Lot.WaitingSpot);

        // Fleet.Build hands player.customerPrefab on to the cars, so it has to be set by now.
        var (cars, covers) = Fleet.Build(stage, player, YardBill(stage));
        stage.Hud.Hint("Pick up the rent, then pay for the next car");
        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = stage.Hud.MoneyCounter(Icons.Bill);
        player.Node.Add(
            new Foreman
            {
                Cars = cars,
                Covers = covers,
                Till = till,
                Guide = player.Node.GuideArrow(
                    new(Palette.Yellow, Reach: 2, Height: 0.15f, Size: 0.7f, HidesWithin: 3)
                ),
                Count = stage.Hud.Counter(Icons.Of(Vehicles.Car(Palette.Red).Mesh), new(-360, Hud.TopRow)),
                Finale = Finale(stage),
            }
        );
    }

    static carrentalPlayer Owner(Stage stage)
    {
        var look = Look.Casual with { Shirt = Palette.Gold, Hat = Hats.Cap(Palette.Teal), HasGlasses = true };
        // Loose bills do not meet the Hull layer, so they touch the player through the trigger
        // sphere and not through the capsule.
        var owner = stage
            .Person(look, new(0, 0, -3.4f), size: 1.25f)
            .Turned(150)
            .AsPlayer(Collider.Capsule(0.35f, 1.8f, Axis.Up * 0.9f).On(Layer.Hull), drag: 20)
            .Trigger(Collider.Sphere(0.4f, Axis.Up));
        var carried = stage.Empty("carried bill").Trigger(Collider.Box(BillSize).On(Layer.Carried)).Kinematic();
        // At this scale the 0.05 block is 0.0225 thick, just under the 0.025 that carrentalPlayer
        // allows for each bill.
        carried.Place(YardModels.Bill).Scaled(1.15f, 0.45f, 1.15f).Add(new Askew(degrees: 9));
        return owner.Add(
            new carrentalPlayer
            {
                xClamp = Lot.Yard.Right - 0.4f,
                zClamp = Lot.Yard.Far - 0.4f,
                animWalk = Clips.CarryWalk,
                animIdle = Clips.Carry,
                moneySpawnPos = owner.Empty("stack top", new(0, 1.2f, 0.9f)),
                moneyPrefab = carried.With(new carrentalMoneyPlayer()).AsTemplate(),
            }
        );
    }

    static Node Customer(Stage stage) =>
        stage
            .Person(Look.Casual with { Hat = Hats.Straw }, size: 1.15f)
            .Holding(Held.Suitcase)
            .Turned(-90)
            .Trigger(Collider.Sphere(0.3f))
            .Kinematic()
            .With(new Agent { Speed = 3 })
            .With(new carrentalCustomer { animWalk = Clips.Walk, animIdle = Clips.Idle })
            .With(new AnyColour(Shirts))
            .With(new Holidaymaker());

    /// <summary>
    /// A copy starts in the state that carrentalMoney.SetFlying gives a flying bill, with
    /// canFlyFirst set, so it heads for the flyPoint that its car assigns. Touching a "sell" zone
    /// gives it gravity and lets it drop.
    /// </summary>
    static Template YardBill(Stage stage) =>
        stage
            .Place(YardModels.Bill)
            .Named("bill")
            .Shadowless()
            .Trigger(Collider.Box(BillSize).On(Layer.Loose))
            .With(
                new Body
                {
                    IsKinematic = true,
                    HasGravity = false,
                    Drag = 1.2f,
                    AngularDrag = 2,
                }
            )
            .With(new carrentalMoney { canFlyFirst = true })
            .With(new Fluttering())
            .AsTemplate();

    static Node Finale(Stage stage)
    {
        var finale = stage.Hud.Group("finale").Hidden();
        // The panel itself is shown, but inside a hidden group, so that showing the group is
        // enough for the Foreman to reveal it.
        stage.Hud.WinPanel(finale.Hide, "FULL FLEET!", "Every car is on the road", "Carry on").Under(finale).Show();
        return finale.WithConfetti();
    }
}
