/*
 * Furnishes the far end and gives the player what it needs there: the display places, two customer
 * points and the customer template. RentalCar is separate, because its template goes to the car
 * figures on the player's arms. Its "car" tag lets the RoadEnd trigger remove a car that has
 * driven off.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>The gallery at the far end: four turntables, the road out, and the customers who come along it.</summary>
static class Showroom
{
    const float RoadZ = 14.2f;

    static readonly Area Floor = Area.Between(-6.2f, 6.2f, 15.8f, 19.4f);

    public static void Build(Stage stage, junkyardPlayer player)
    {
        stage.Road(2.8f, new(-30, 0, RoadZ), new(30, 0, RoadZ));
        stage.Empty("road", new(0, 0, RoadZ)).With(Walkable.Rectangle(30, 2));
        stage.Tiles(Floor, Palette.White, Palette.Sky, size: 0.9f);
        var front = stage.Place(WorksModels.Showroom, new(0, 0, Floor.Far + 0.9f));
        Works.Nameplate(front, "D", "SHOWROOM", new(0, 1.7f, -1.4f));

        // The floor is 12.4 wide, so the places are 3.1 apart, at x -4.65, -1.55, 1.55 and 4.65;
        // the first two count as left.
        player.galleryPlaces = [.. Floor.Grid(4, 1).Select(spot => Works.Place(stage, spot, isLeft: spot.X < 0))];
        foreach (var place in player.galleryPlaces)
            place.Node.Place(WorksModels.Turntable).Shadowless();
        // The rails make each car leave by the front, and not across its neighbours' places.
        foreach (var spot in (Floor with { Width = Floor.Width * 0.75f }).Grid(3, 1))
            stage.Place(Props.Fence(FenceStyle.Rope), spot, yaw: 90).Scaled(1.4f, 0.8f, 1).Blocking();

        // At x 14 the point lies well outside the yard, whose edge is at 6.3.
        stage.Empty("car leave point", new(14, 0, RoadZ)).Trigger(Collider.Sphere(1)).Add(new RoadEnd());
        player.customerPos = stage.Empty("customer point", new(-5.6f, 0, RoadZ - 0.7f));
        player.customerPos2 = stage.Empty("customer point", new(5.6f, 0, RoadZ + 0.4f));
        var customer = stage
            .Person(Look.Casual with { HasGlasses = true }, size: 1.15f)
            .Turned(180)
            .With(new Agent { Speed = 2.2f });
        customer.Bubble(Icons.Of(Works.NewCar.Mesh), Axis.Up * 2.4f);
        customer.Effect(Effects.Smoke());
        // Disappointment reads junkyardCustomer from its own node, so the template must carry
        // both.
        player.customerPrefab = customer
            .With(new junkyardCustomer { animWalk = Clips.Walk, animIdle = Clips.Idle })
            .With(new OwnClothes())
            .With(new Disappointment())
            .AsTemplate();
    }

    public static Template RentalCar(Stage stage)
    {
        var car = stage.Vehicle(Works.NewCar, size: Works.CarSize).Rolling().Root.Turned(230).Tagged("car");
        car.Effect(Effects.Confetti(), Axis.Up);
        // The trigger is what RoadEnd senses, and the agent drives the car, so the body is
        // kinematic.
        return car.Trigger(Collider.Sphere(0.5f))
            .Kinematic()
            .With(new Agent { Speed = 4.5f, TurnSpeed = 260 })
            .With(new junkyardNavmeshcar())
            .AsTemplate();
    }
}
