using Fairground.Games.Shops.Care;

namespace Fairground.Playtest.Pilots;

public sealed class CarePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("care", "serves a resident and bins the rest", Serve),
            new("care", "serves at another game's level", Serve, AtLevel(3)),
        ];

    static void Serve(Play play)
    {
        var player = play.The<carePlayer>();
        play.DriveTo(play.World.Tagged("bread")).Wait(until: () => player.breadCount >= 5);
        play.DriveTo(play.World.Tagged("milk")).Wait(until: () => !player.HasRoom).Expect(player.milkCount >= 2);

        play.Wait(until: () => play.All<careResident>().All(resident => resident.IsAsking));
        var resident = play.All<careResident>()[1];
        var pay = resident.moneyToSpawn * 10;
        play.DriveAlong(new Vector3(1.6f, 0, -0.2f), new Vector3(0, 0, 0)).Picture("mid");
        play.Drive(resident.Node, until: () => player.curResident == resident);
        play.Wait(until: () => !resident.IsAsking).Wait(0.6f).Picture("ending");
        play.Wait(until: () => play.Store.Int("money") == pay).Expect(pay is 50 or 70 or 100);

        play.Expect(player.milkCount > 0).DriveTo(play.World.Tagged("wc"));
        play.Wait(until: () => player.breadCount + player.milkCount == 0);
    }
}
