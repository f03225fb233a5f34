/*
 * Feeds the care home's residents by carrying bread and milk from their stations. Serve fills up,
 * pays one resident a visit, checks the money and bins what is left; it is flown a second time
 * with a different stored level. FeedsEveryone goes on fetching each resident's exact order until
 * the closing banner shows. Both go round by the same two waypoints before turning to a resident.
 */
using Fairground.Games.Shops.Care;

namespace Fairground.Playtest.Pilots;

public sealed class CarePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("care", "serves a resident and bins the rest", Serve),
            new("care", "serves at another game's level", Serve, AtLevel(3)),
            new("care", "feeds every resident", FeedsEveryone),
        ];

    static void Serve(Play play)
    {
        var player = play.The<carePlayer>();
        play.DriveTo(play.World.Tagged("bread")).Wait(until: () => player.breadCount >= 5);
        // Bread comes first and stops at 5 or more, which must leave room for at least two milks
        // when the load is topped up.
        play.DriveTo(play.World.Tagged("milk")).Wait(until: () => !player.HasRoom).Expect(player.milkCount >= 2);

        play.Wait(until: () => play.All<careResident>().All(resident => resident.IsAsking));
        var resident = play.All<careResident>()[1];
        // Read before serving, at 10 for each piece of money: 5, 7 or 10 pieces make the 50, 70 or
        // 100 allowed below.
        var pay = resident.moneyToSpawn * 10;
        play.DriveAlong(new Vector3(1.6f, 0, -0.2f), new Vector3(0, 0, 0)).Picture("mid");
        play.Drive(resident.Node, until: () => player.curResident == resident);
        play.Wait(until: () => !resident.IsAsking).Wait(0.6f).Picture("ending");
        play.Wait(until: () => play.Store.Int("money") == pay).Expect(pay is 50 or 70 or 100);

        // Some milk must be left over, or the emptying at the bin would pass without having done
        // anything.
        play.Expect(player.milkCount > 0).DriveTo(play.World.Tagged("wc"));
        play.Wait(until: () => player.breadCount + player.milkCount == 0);
    }

    static void FeedsEveryone(Play play)
    {
        var (player, residents) = (play.The<carePlayer>(), play.All<careResident>());
        play.Repeat(
            () =>
            {
                // Takes the first resident who is asking and has not been served yet. When there
                // is none, this round does nothing and Repeat tries again.
                if (residents.FirstOrDefault(each => each.IsAsking && each.TimesServed == 0) is not { } resident)
                    return;
                // Leftovers go in the bin first, since they take up room that the next order may
                // need.
                if (player.breadCount + player.milkCount > 0)
                    play.DriveTo(play.World.Tagged("wc")).Wait(until: () => player.breadCount + player.milkCount == 0);
                Fetch("bread", () => player.breadCount >= resident.breadTask);
                Fetch("milk", () => player.milkCount >= resident.milkTask);
                play.DriveAlong(new Vector3(1.6f, 0, -0.2f), new Vector3(0, 0, 0));
                play.Drive(resident.Node, until: () => !resident.IsAsking, within: 20).Wait(0.5f);
                // Goes back to the centre only while someone is still unserved; after the last one
                // the banner ends the loop.
                if (residents.Any(each => each.TimesServed == 0))
                    play.DriveTo(Vector3.Zero);
            },
            until: () => play.Shows("EVERYONE FED!"),
            within: 300
        );
        play.Expect(residents.All(resident => resident.TimesServed > 0)).Wait(0.6f).Picture("ending");
        play.Press("Carry on").Wait(0.5f).Expect(!play.Shows("EVERYONE FED!"));

        void Fetch(string station, Func<bool> enough)
        {
            // Skips the trip when the order asks for none of this food, as 0 carried is already
            // enough.
            if (!enough())
                play.DriveTo(play.World.Tagged(station)).Wait(until: enough, within: 10);
        }
    }
}
