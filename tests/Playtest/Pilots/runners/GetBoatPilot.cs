/*
 * Steers the boat into up to six coins that lie off the middle, checks the burst each one leaves,
 * then runs past the last coin and expects the run to be still going.
 */
using Fairground.Games.Runners.GetBoat;

namespace Fairground.Playtest.Pilots;

public sealed class GetBoatPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("getboat", "steers into coins, each going in a burst of money", Scoops)];

    static void Scoops(Play play)
    {
        var boat = play.The<getboatPostplayer>();
        play.Wait(0.3f).Picture("opening");
        var coins = play.World.AllTagged("coin").OrderBy(coin => coin.Z).ToList();
        foreach (var coin in coins.Where(coin => coin.X != 0).Take(6))
        {
            // Lining up with one coin may have scooped a later one on the way.
            if (!coin.Active)
                continue;
            play.LineUpWith(coin, until: () => !coin.Active);
            // The burst is sought within 0.5 of a point 2 above the boat.
            var above = boat.Node.Position + Axis.Up * 2;
            play.Expect(play.All<Emitter>().Any(burst => Vector3.Distance(burst.Node.Position, above) < 0.5f));
        }
        play.Picture("mid");
        play.Repeat(() => play.Push(Vector2.UnitY), until: () => boat.Node.Z > coins[^1].Z + 5, within: 40).LetGo();
        play.Picture("ending").Expect(!boat.done && play.World.TimeScale == 1);
    }
}
