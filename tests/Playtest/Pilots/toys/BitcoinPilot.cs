using Fairground.Games.Toys.Bitcoin;

namespace Fairground.Playtest.Pilots;

public sealed class BitcoinPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("bitcoin", "swings as fast as the reload allows, chips the coin, overheats and starts over", Overheats)];

    static void Overheats(Play play)
    {
        var rig = play.The<bitcoinPlayer>();
        var coin = rig.axe.coin;
        play.Expect(rig.canMine && rig.heat == 0 && coin.Scale.X == 0.175f && !rig.slider.Node.Active);

        // A swing heats the rig at once and starts the reload, and the pickaxe chips the coin as it lands.
        play.Press("MINE");
        play.Expect(!rig.canMine && rig.heat == 0.25f && rig.slider.Node.Active);
        play.Wait(() => coin.Scale.X < 0.175f, within: 0.4f).Expect(coin.Scale.X == 0.16f);
        play.Expect(play.All<bitcoinMiningParticle>().Count == 1);
        play.Wait(() => rig.canMine, within: 1).Expect(!rig.slider.Node.Active && rig.waitTime == 0);

        // Twelve swings together make exactly the greatest heat, which cooling keeps under; the thirteenth is too many.
        var swings = 1;
        while (!rig.done)
        {
            play.Press("MINE");
            swings++;
            if (swings == 6)
                play.Wait(0.3f).Picture("mid").Expect(coin.Scale.X < 0.175f - 5 * 0.015f + 0.001f);
            play.Expect(swings <= 13, "the rig to overheat by the thirteenth swing");
        }
        play.Expect(swings == 13 && rig.heat > rig.maxHeat && rig.battery > 0);
        var failedAt = play.World.Ticks;
        play.Wait(0.5f).Expect(rig.failButton.Active && play.Shows("OVERHEATED!")).Picture("ending");

        play.WaitForLoad("bitcoin", within: 2.5f);
        play.Expect(Math.Abs(play.World.Ticks - failedAt - 125) <= 2, "a reload 2.5 s after the failure");
        var fresh = play.Wait(0.1f).The<bitcoinPlayer>();
        play.Expect(fresh != rig && fresh.heat == 0 && fresh.canMine && !fresh.failButton.Active);
    }
}
