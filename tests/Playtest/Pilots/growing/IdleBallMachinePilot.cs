/*
 * Lets a ball machine earn from bounces, buys its three upgrades to the limit and checks them in
 * the player, the store and the scene. LabelOf reads the price text that tells when a card is sold
 * out. Finally it watches fresh balls to see that five droppers are working.
 */
using Fairground.Games.Growing.IdleBallMachine;

namespace Fairground.Playtest.Pilots;

public sealed class IdleBallMachinePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("idleball machine", "earns from bounces and buys every upgrade", BuysEverything)];

    static void BuysEverything(Play play)
    {
        var player = play.The<idleballmachinePlayer>();
        play.Expect(player.money == idleballmachinePlayer.StagedMoney && player.machineCount == 3 && player.hp == 2);
        play.Wait(until: () => player.money > idleballmachinePlayer.StagedMoney, within: 10).Picture("mid");

        // Each card is bought until its price reads "Max", with 30 seconds allowed for each.
        foreach (var card in new[] { "Bounces", "Droppers", "Speed" })
            play.Repeat(
                () => play.Buy(card, () => player.money).Wait(0.3f),
                until: () => LabelOf(player, card) == "Max",
                within: 30
            );
        play.Expect(player.hp == 5 && player.machineCount == 5 && player.speed == 0.25f);
        play.Expect(play.Store.Int("hp") == 5 && play.Store.Int("machine") == 5 && play.Store.Float("speed") == 0.25f);
        play.Expect(new[] { player.m2, player.m3, player.m4, player.m5 }.All(dropper => dropper.IsShown));

        // All five droppers are at work.
        var seen = new HashSet<float>();
        play.Repeat(
            () =>
            {
                // A ball that has not bounced should still be in line with its dropper, so its X,
                // rounded to a tenth, stands for that dropper. Five different values are needed,
                // and the set ignores repeats.
                foreach (var ball in play.All<idleballmachineBall>().Where(ball => ball.bounces == 0))
                    seen.Add(MathF.Round(ball.Node.Position.X, 1));
                play.Tick();
            },
            until: () => seen.Count >= 5,
            within: 5
        );
        play.Wait(1).Picture("ending");
    }

    /// <summary>
    /// Any card name other than the first two reads the speed price.
    /// </summary>
    static string LabelOf(idleballmachinePlayer player, string card) =>
        card switch
        {
            "Bounces" => player.hpPriceText.Text,
            "Droppers" => player.machinePriceText.Text,
            _ => player.speedPriceText.Text,
        };
}
