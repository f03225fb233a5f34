/*
 * Checks the coincut scene's bars, saws and coins, first through one full cycle of a bar and then
 * under rapid pressing. The cycle follows a single bar from its first step to full length, through
 * the saw's cut and back, and ends with a cut by key. Coins are looked up afresh from the world
 * each time, so counts taken before and after a step can be compared.
 */
using Fairground.Games.Toys.CoinCut;

namespace Fairground.Playtest.Pilots;

public sealed class CoinCutPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "coincut",
                "sees a saw pass a bar still growing, cut it once grown, and space cut part-grown bars",
                Cuts
            ),
            new("coincut", "cuts with space as fast as it can be pressed, its coins kept to their cap", Pressing)
            {
                IsHeaviest = true,
            },
        ];

    static void Pressing(Play play)
    {
        var most = 0;
        for (var press = 0; press < 100; press++)
        {
            play.Type(Key.Space);
            most = Math.Max(most, Coins(play).Count);
        }
        // Equality proves two things: the cap was reached, and no press went over it.
        play.Expect(most == MintScene.MostCoins, $"coins kept to their cap, not {most}");
    }

    static void Cuts(Play play)
    {
        var bars = play.All<coincutGrowingCoin>();
        var bar = bars[1];
        // The saw and the bar are paired by having the same index in their lists; the check after
        // the cut relies on that pairing.
        var saw = play.World.AllTagged("wc")[1];
        // A bar starts with one step already counted, so it stands one Reach out, toward lower Z.
        play.Expect(bars.All(bar => bar.growCount == 1 && bar.Node.Z == bar.startZ - coincutGrowingCoin.Reach));

        // The bar grows a step a quarter of a second; its saw sweeps across it while it grows, and passes by.
        var metGrowing = false;
        while (bar.growCount < coincutGrowingCoin.FullCount)
        {
            play.Tick();
            play.Expect(Coins(play).Count == 0, "no coin from a bar that has not grown out");
            // The saw is across for only some ticks, so one meeting at step 7 or later is
            // remembered for the rest of the loop.
            metGrowing |= bar.growCount >= 7 && SawAcross(saw, bar);
        }
        play.Expect(metGrowing, "a saw that swept across the growing bar");
        play.Expect(MathF.Abs(bar.Node.Z - (bar.startZ - 0.054f)) < 1e-4f, "a full bar 0.054 out");

        // Its saw cuts a coin off it next time it passes, and the bar starts again.
        var full = bar.Node.Position;
        play.Wait(() => bar.growCount < coincutGrowingCoin.FullCount, within: 2, "the saw's cut");
        play.Expect(SawAcross(saw, bar), $"a cut by the saw, at {saw.Position} by {bar.Node.Position}");
        // Other bars may have dropped coins too, so the coin is picked by its X, and Single
        // demands exactly one there.
        var coin = Coins(play).Single(coin => MathF.Abs(coin.X - bar.Node.X) < 0.1f);
        play.Expect(Vector3.Distance(coin.Position, full + new Vector3(0, 0, -0.1f)) < 0.05f, "a coin at the face");
        play.Expect(
            bar.growCount <= 1 && bar.Node.Z >= bar.startZ - coincutGrowingCoin.Reach,
            "the bar back at its start"
        );
        play.Wait(1).Picture("mid");
        play.Expect(coin.Y < 0.35f && MathF.Abs(coin.Z + 0.5f) < 0.55f, "the coin in its tray");

        // Space cuts every bar at once, whatever its length.
        play.Wait(() => bar.growCount is > 2 and < 7, within: 3);
        // The bar is at step 3 to 6 here, too short for a saw to cut, so a coin from it must come
        // from the key.
        var before = Coins(play).Count;
        play.Type(Key.Space);
        play.Expect(Coins(play).Count == before + bars.Count, "a coin from each bar");
        play.Expect(bars.All(b => b.growCount <= 1), "every bar back to the start");
        play.Wait(1.5f);
    }

    static List<Node> Coins(Play play) => [.. play.World.AllTagged("Untagged").Where(node => node.Name == "coin")];

    /// <summary>True while the saw's blade is down by the bar's face.</summary>
    static bool SawAcross(Node saw, coincutGrowingCoin bar) =>
        Vector3.Distance(saw.Position, bar.Node.Position + Axis.Up * 0.3f) < 0.8f;
}
