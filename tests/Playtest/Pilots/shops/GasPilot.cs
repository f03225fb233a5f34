/*
 * Runs the gas station from nothing to a first tank level and pump, and from an almost finished
 * state to the completed station. Earn repeats Serve until there is enough money; Serve waits for
 * a car at the first pump, has Fetch bring the matching cans, and fills the car. BuyLevel and
 * BuyPump spend the money at the pads. Since walking over a pad spends money, the routes go by way
 * of Kerb and fixed waypoints, and the helpers end back at Kerb.
 */
using Fairground.Games.Shops.Gas;

namespace Fairground.Playtest.Pilots;

public sealed class GasPilot : Pilot
{
    /// <summary>Between the racks' ends and the pads.</summary>
    const float GangwayX = 2;
    /// <summary>
    /// The shared turning point; the routes keep its X and change Z to line up with a rack or a
    /// pad.
    /// </summary>
    static readonly Vector3 Kerb = new(GangwayX, 0, -2.6f);

    public override IEnumerable<Flight> Flights =>
        [
            new("gas", "earns a tank level and a pump", FromNothing),
            new("gas", "builds the whole station", Completes, AlmostBuilt),
        ];

    static void AlmostBuilt(Store store)
    {
        store.SetInt("pumpCount", 1);
        store.SetInt("productionUpgrade", gasProduction.TopLevel - 1);
        store.SetInt("productionNeed", 400);
        store.SetFloat("money", 760);
    }

    static void Completes(Play play)
    {
        var player = play.The<playerGas>();
        play.DriveTo(Kerb with { Z = -7.4f });
        // The top tank level alone must not finish the station, as the second pump is still
        // missing.
        BuyLevel(play, player, level: gasProduction.TopLevel).Expect(!play.Shows("STATION BUILT!"));
        play.DriveTo(Kerb with { Z = -7.4f }).Picture("mid");
        play.DriveAlong(Kerb with { X = -2.4f }, new(-4.3f, 0, 0), new(-4.3f, 0, 6));
        BuyPump(play, player, player.pumpBuy2, player.pump2).WaitToSee("STATION BUILT!").Wait(0.6f);
        // The level and the pump cost 725 of the starting 760, which leaves 35. No car is served
        // in this flight.
        play.Picture("ending").Press("Carry on").Expect(player.money == 35 && play.Store.Int("pumpCount") == 2);
    }

    static Play BuyLevel(Play play, playerGas player, int level) =>
        play.BuyAt(
            player.gasTank.priceText,
            () => player.money,
            () => play.DriveTo(play.World.Tagged("upgrade")),
            bought: () => player.gasTank.productionUpgrade == level
        );

    static Play BuyPump(Play play, playerGas player, Node pad, Node pump) =>
        play.BuyAt(pad.Get<gasBuyPump>().text, () => player.money, () => play.DriveTo(pad), bought: () => pump.IsShown);

    static void FromNothing(Play play)
    {
        var player = play.The<playerGas>();
        Earn(play, 100);
        play.DriveTo(Kerb with { Z = -7.4f });
        BuyLevel(play, player, level: 1);
        play.Tick();
        // The sign reads one above the field: with productionUpgrade at 1 it shows LVL 2.
        play.Expect(play.Shows("LVL 2") && play.Shows("$250")).DriveTo(Kerb with { Z = -7.4f });
        Earn(play, 100);
        play.DriveAlong(Kerb with { X = -2.4f }, new(-4.3f, 0, 0), new(-4.3f, 0, 4));
        BuyPump(play, player, player.pumpBuy, player.pump);
        play.Expect(play.Store.Int("pumpCount") == 1 && player.pumpBuy2.IsShown).Picture("ending");
        // The way back is planned once both cars have pulled up, round them: one that stops later may stand across it.
        play.Wait(until: () => play.All<gasVehicle>().Count(vehicle => !vehicle.canMove) == 2);
        play.WalkTo(Kerb);
        // Serves until the cars pulled up want different fuels. Each round ends by waiting for a
        // car at the first pump, so the one fetched for afterwards is there.
        play.Repeat(
            () => Serve(play, player).Wait(until: () => AtFirstPump(play) != null),
            until: () => AreMixed(play),
            within: 600
        );
        Fetch(play, player, AtFirstPump(play)!).DriveTo(Kerb with { Z = -2 }).Picture("mid");
    }

    /// <summary>
    /// Counts the different tags among the standing cars, so two of the same kind give 1 and are
    /// not mixed.
    /// </summary>
    static bool AreMixed(Play play) =>
        play.All<gasVehicle>().Where(vehicle => !vehicle.canMove).DistinctBy(vehicle => vehicle.Node.Tag).Count() > 1;

    /// <summary>
    /// Z below 1 tells the first pump from the second. Null means no car has stopped there yet, so
    /// callers wait before using the result.
    /// </summary>
    static gasVehicle? AtFirstPump(Play play) =>
        play.All<gasVehicle>().FirstOrDefault(vehicle => !vehicle.canMove && vehicle.Node.Z < 1);

    static void Earn(Play play, int money)
    {
        var player = play.The<playerGas>();
        play.Repeat(() => Serve(play, player), until: () => player.money >= money, within: 900);
    }

    static Play Serve(Play play, playerGas player)
    {
        play.Wait(until: () => AtFirstPump(play) != null);
        var (vehicle, money) = (AtFirstPump(play)!, player.money);
        // Noted before the cans are fetched, so that any rise shows that fuel went in.
        var added = vehicle.addedFuel;
        Fetch(play, player, vehicle).Drive(vehicle.Node, until: () => vehicle.addedFuel > added, within: 10).Wait(0.6f);
        // A car needing more than one load is not done yet and pays nothing so far; a finished one
        // must have brought at least 4.
        return play.Expect(!vehicle.done || player.money >= money + 4).DriveTo(Kerb);
    }

    static Play Fetch(Play play, playerGas player, gasVehicle vehicle)
    {
        var fuel = Fuel.OfVehicle(vehicle.Node)!;
        // Fetches what the car still lacks, up to one load: a need of 5 with 2 added asks for 3
        // cans if that many can be carried.
        var wanted = Math.Min(vehicle.fuelNeed - vehicle.addedFuel, playerGas.MostCans);
        // Back by the kerb from the bin: the straight way to the lowest rack crosses the upgrade pad, which would take the money.
        if (player.totalCount > player.CountOf(fuel))
            play.DriveTo(play.World.Tagged("trash")).DriveTo(Kerb);
        var rackEnd = Kerb with { Z = fuel.Spout.Z };
        play.DriveTo(rackEnd, near: 0.1f);
        // The target is looked up afresh as the drive goes on, so it moves to the next can once
        // one is taken. With no can out, the player waits at the rack's end for up to 120 seconds.
        play.Drive(
            () => play.Nearest(play.World.AllTagged(fuel.CanTag))?.Position ?? rackEnd,
            until: () => player.CountOf(fuel) >= wanted,
            within: 120
        );
        return play.DriveAlong(rackEnd, Kerb);
    }
}
