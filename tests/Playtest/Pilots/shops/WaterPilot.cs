/*
 * Carries water from the well to the pickup, drives it to the village and hands the water out on
 * foot. Two loads of 13 go in, and Unload takes them out again at two stops. The first villager is
 * served alone to check the payment, the rest in one round, and then the game is started again.
 */
using Fairground.Games.Shops.Water;

namespace Fairground.Playtest.Pilots;

public sealed class WaterPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("water", "brings water to the whole village", Deliver)];

    static void Deliver(Play play)
    {
        var player = play.The<waterPlayer>();
        var pickup = player.vehicle;
        // Asked anew at each use, so steering follows the pickup while the player sits in it and
        // the player otherwise.
        play.Steers = () => player.controller.inVehicle ? pickup.Node : player.Node;
        for (var trip = 1; trip <= 2; trip++)
        {
            play.DriveTo(waterWell.Places[0] + Axis.Back * 0.35f, near: 0.1f)
                .Wait(until: () => player.waterCount == 13);
            play.DriveTo(play.World.Tagged("trigger")).Wait(until: () => pickup.waterCount == 13 * trip);
        }
        play.Press("Drive").DriveAlong(new(2.5f, 0, 2.5f), new(0.3f, 0, 5), new(0.3f, 0, 9.5f)).Press("Drive");

        Unload(play, player);
        play.DriveTo(new Vector3(-1.3f, 0, 5.6f));
        var first = play.World.Tagged("olive");
        play.Drive(first, until: () => player.waterCount == 11)
            .DriveTo(new Vector3(-1, 0, 5.2f))
            .Wait(0.3f)
            .Picture("mid");
        play.Wait(until: () => !first.Active).Expect(play.All<waterMoney>().Count == 10);
        play.Wait(until: () => play.All<waterMoney>().Count == 0);

        play.Press("Drive").DriveTo(new Vector3(0.3f, 0, 14)).Press("Drive");
        Unload(play, player);
        // False sorts before true, so the villagers on the left come first and the lane changes at
        // most once between sides.
        foreach (var villager in play.World.AllTagged("olive").OrderBy(each => each.X > 0))
        {
            var lane = MathF.Sign(villager.X) * 1.55f;
            // A negative product means the player is on the other side: lane 1.55 with the player
            // at -1.55 crosses over at Z 17.
            if (lane * player.Node.X < 0)
                play.DriveAlong(new(-lane, 0, 17), new(lane, 0, 17));
            play.DriveTo(villager.Position with { X = lane })
                .Drive(villager, until: () => !villager.Active)
                .DriveTo(villager.Position with { X = lane });
        }
        play.WaitToSee("REFRESHED!").Wait(0.6f).Picture("ending");
        play.Press("Again").Wait(0.1f).Expect(play.World.AllTagged("olive").Count == 7);
    }

    static void Unload(Play play, waterPlayer player)
    {
        var tailgate = play.Wait(0.1f).World.Tagged("trigger");
        // Draws level with the tailgate first and only then moves sideways onto it.
        play.DriveTo(tailgate.Position with { X = player.Node.X })
            .DriveTo(tailgate)
            .Wait(until: () => player.waterCount == 13);
    }
}
