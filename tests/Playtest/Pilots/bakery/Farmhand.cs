/*
 * Carries out farm chores for the pilots by walking the player between pads, plants and goods.
 * Fetch repeats short passes until the load is on the farmer's back: a pass sells a wrong load,
 * cuts hay, picks up a finished good or feeds a building whose stock is empty. Feeding calls Fetch
 * for the input, so a chain of goods is worked backwards until it reaches hay, which is cut in the
 * field. Movement over longer distances goes through ByTheLanes, and the public chores return the
 * same hand so that calls can be chained.
 */
using Fairground.Games.Bakery.Farm;

namespace Fairground.Playtest.Pilots;

/// <summary>The bakery farm's chores. To fetch a good it first brings its building whatever that lacks.</summary>
sealed class Farmhand(Play play)
{
    /// <summary>
    /// Sell waits this long before it compares the money, because the pay does not arrive at once.
    /// </summary>
    const float PayoutSeconds = 2.8f;

    /// <summary>The two lanes down the yard and the one that joins them. No pad lies on them.</summary>
    const float LeftLane = -10.7f;
    const float RightLane = 0.4f;
    /// <summary>
    /// Also the furthest Z at which a lane is used: Spot caps at this value.
    /// </summary>
    const float CrossLane = 12.8f;

    /// <summary>
    /// Found afresh at each use, so the hand keeps no player from a scene that has been left.
    /// </summary>
    playerBakery Farmer => play.The<playerBakery>();

    public Farmhand Fetch(Good good)
    {
        play.Repeat(good == Good.Hay ? CutHay : () => Collect(good), IsFetched, within: 400, $"a load of {good}");
        return this;

        // Hay counts as fetched at full capacity, any other good from one unit on.
        bool IsFetched() => Farmer.Carried(good) >= (good == Good.Hay ? Farmer.capacity : 1);
    }

    public Farmhand Feed(Good product, Good input) => Fetch(input).Deliver(product, input);

    /// <summary>Steps on the pad again while hay that was still grain turns up on the stack.</summary>
    public Farmhand Deliver(Good product, Good input)
    {
        // Single throws unless the building has exactly one stock for the input, so a wrong
        // pairing of product and input fails here.
        var (building, pad) = BuildingOf(product);
        var stock = building.Stocks.Single(stock => stock.Good == input);
        // Visits at least once, and each visit must raise the stock. The loop ends when the back
        // holds no more of the input or the stock needs none.
        do
        {
            var before = stock.Points;
            Visit(pad);
            play.Wait(0.6f).Expect(stock.Points > before, $"{input} in the stock for {product}");
        } while (Farmer.Carried(input) > 0 && stock.Need > 0);
        return this;
    }

    public Farmhand Sell(Good good)
    {
        // Both values are taken before the visit, which empties the back.
        var (before, worth) = (Farmer.money, Farmer.Carried(good) * good.Price());
        Visit("sell");
        play.Expect(worth > 0 && Farmer.Carried(good) == 0, $"a sale of {good}").Wait(PayoutSeconds);
        // Pay is only required in whole pieces of bakeryMoney.Worth. If a piece were worth 10, a
        // load worth 25 would have to bring in at least 20.
        play.Expect(Farmer.money >= before + worth - worth % bakeryMoney.Worth, $"pay for the {good}");
        return this;
    }

    /// <summary>Walks up to a pad from the front and steps on it.</summary>
    public Farmhand Visit(string padTag)
    {
        var pad = play.World.Tagged(padTag);
        var front = pad.Position - Axis.Forward * 2.3f;
        ByTheLanes(front).WalkTo(front).DriveTo(pad);
        return this;
    }

    public Farmhand Leave(string padTag, string scene)
    {
        // The count of loads shows a change even when the new scene has the same name as the old.
        // It must rise by exactly one.
        var loads = play.World.SceneLoads;
        play.WalkTo(play.World.Tagged(padTag), until: () => play.World.SceneLoads > loads);
        play.Wait(0.1f)
            .Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == scene, $"a load of {scene}");
        return this;
    }

    void CutHay()
    {
        // After a sale the pass ends here, and Fetch's loop starts the next one with an empty
        // back.
        if (SellOtherThan(Good.Hay))
            return;
        var farmer = Farmer;
        ByTheLanes(farmer.midfield.Position);
        play.Repeat(Mow, IsLoaded).LetGo();

        // Also true once some other good has jumped on, since no hay can join it. The next pass
        // then sells that good.
        bool IsLoaded() => farmer.hayCount >= farmer.capacity || !farmer.CarriesNothingBut(Good.Hay);

        void Mow()
        {
            var spot = NextPlant();
            play.Repeat(() => play.SteerAt(spot), () => play.DistanceTo(spot) < 1 || IsLoaded());
        }

        // Plants within 3 of the farmer are passed over, which keeps him moving through the field.
        // With no plant further off he heads for the middle.
        Vector3 NextPlant() =>
            (
                play.Nearest(play.NodesOf<bakeryPlant>().Where(plant => plant.DistanceTo(farmer.Node) > 3))
                ?? farmer.midfield
            ).Position;
    }

    void Collect(Good good)
    {
        if (SellOtherThan(good))
            return;
        var building = BuildingOf(good).Building;
        // A finished unit is picked up first. Failing that, the first empty stock is filled. If
        // neither applies the building is still at work, and the pass does nothing.
        if (play.World.FindNamed(good.Name()) != null)
            PickUp(good);
        else if (Array.Find(building.Stocks, stock => stock.Points <= 0) is { } lacking)
            Feed(good, lacking.Good);
    }

    void PickUp(Good good)
    {
        // Stops as soon as any good is on the back, even a wrong one, which Fetch's next pass then
        // sells.
        var unit = play.World.Named(good.Name());
        ByTheLanes(unit.Position).WalkTo(unit.Position.Flat(), until: () => Farmer.totalGoods > 0).Wait(0.6f);
    }

    /// <summary>Gets level with a distant place without stepping on a pad.</summary>
    Play ByTheLanes(Vector3 place)
    {
        if (play.DistanceTo(place) < 7)
            return play;
        var here = play.Mover.Position;
        // From (-9, 5) to (3, 20), for example: to the left lane at Z 5, up to 12.8, across to the
        // right lane, and a stop at 12.8 because 20 is capped. The caller walks the rest.
        var (from, to) = (LaneNear(here), LaneNear(place));
        play.WalkTo(Spot(from, here.Z));
        if (from != to)
            play.DriveAlong(Spot(from, CrossLane), Spot(to, CrossLane));
        return play.DriveAlong(Spot(to, place.Z));

        static float LaneNear(Vector3 point) => point.X < -4 ? LeftLane : RightLane;

        static Vector3 Spot(float lane, float z) => new(lane, 0, MathF.Min(z, CrossLane));
    }

    /// <summary>Goods jump onto an empty back in passing, and then keep all others off.</summary>
    bool SellOtherThan(Good good)
    {
        // Turned into an array before the visit, so that the answer tells what was carried
        // beforehand and not what is left after the sale.
        var others = Goods.All.Where(other => other != good && Farmer.Carried(other) > 0).ToArray();
        if (others.Length > 0)
        {
            Visit("sell");
            play.Wait(0.6f);
        }
        return others.Length > 0;
    }

    (Production Building, string PadTag) BuildingOf(Good good) =>
        good switch
        {
            Good.Milk => (Farmer.cowManager.milk, "cow manager"),
            Good.Meat => (Farmer.pigManager.meat, "pig delivery"),
            Good.Egg => (Farmer.chickenManager.egg, "chicken delivery"),
            Good.Flour => (Farmer.mill.flour, "mill delivery"),
            Good.Cheese => (Farmer.dairy.cheeseProduction, "dairy"),
            Good.Burger => (Farmer.burgerManager.burgerProduction, "burger delivery"),
            _ => (Farmer.cakeManager.cakeProduction, "cake delivery"),
        };
}
