/*
 * Plays the ring field once from the start and once with high upgrade levels already in the store.
 * FirstRun reaps a few bales, sells them at the barn, reaps on until the fuel is gone, and then
 * checks what the reloaded scene pays for the bales left aboard. FillsUp only reaps until the
 * trailer is full. Reap does the steering for both.
 */
using Fairground.Games.Fields.RingReap;

namespace Fairground.Playtest.Pilots;

public sealed class RingReapPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("ring reap", "reaps, sells and upgrades", FirstRun),
            new("ring reap", "fills the biggest trailer", FillsUp, FullyUpgraded),
        ];

    static void FirstRun(Play play)
    {
        var harvester = play.The<ringreapPlayer>();
        play.Press("Start");
        Reap(play, until: () => harvester.baleCount >= 3);
        play.Drive(() => new Vector3(-1, 0, -0.6f), until: () => harvester.baleCount >= 5).Picture("mid");

        play.Drive(harvester.barn, until: () => harvester.Node.DistanceTo(harvester.barn) < 0.2f);
        play.Wait(until: () => harvester.baleCount == 0 && harvester.money >= 10)
            .Wait(0.4f)
            .Picture("selling")
            .Expect(play.Shows("+"));

        Reap(play, until: () => harvester.done).Wait(0.6f).Picture("ending");
        // The bales aboard are read from the store before the reload, because the new scene turns
        // them into money.
        var aboard = play.Store.Int("previousBales");
        play.Expect(aboard > 0 && play.Shows("Out of fuel!")).WaitForLoad("ring reap");

        var money = play.The<ringreapPlayer>().money;
        // Each bale left aboard pays 2.5, so 4 of them add 10 to what the old harvester object
        // still holds.
        play.Expect(money == harvester.money + aboard * 2.5f);
        play.Buy("Fuel", () => play.The<ringreapPlayer>().money)
            .Expect(play.Store.Int("fuelLevel") == 2 && play.Store.Float("money") == money - 10);
    }

    static void FillsUp(Play play)
    {
        var harvester = play.The<ringreapPlayer>();
        play.Press("Start");
        Reap(play, until: () => harvester.baleCount >= 60).Wait(1).Picture("mid").Expect(play.Shows("FULL!"));
    }

    /// <summary>
    /// This must run before the scene starts, since the upgrades reach the game through the store.
    /// </summary>
    static void FullyUpgraded(Store store)
    {
        store.SetInt("cutterLevel", 8);
        store.SetInt("fuelLevel", 10);
        store.SetInt("capacityLevel", 6);
        store.SetInt("speedLevel", 10);
    }

    /// <summary>Heads for the nearest standing crop that lies beyond the cutter.</summary>
    static Play Reap(Play play, Func<bool> until)
    {
        var harvester = play.Mover;
        return play.Drive(NextCrop, until, within: 100);

        // Crops within 0.25 of the harvester are left out, as it would have to turn on the spot
        // for them. The result is taken as present, so a field without such a crop ends the flight
        // with an exception.
        Vector3 NextCrop() =>
            play.NearestAhead(
                play.NodesOf<ringreapCropgrown>(crop => crop.Node.DistanceTo(harvester) > 0.25f),
                lead: 0.3f
            )!.Position;
    }
}
