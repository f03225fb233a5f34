/*
 * Plays each ropeway map up to the purchase of the next one, and watches the factory scene move
 * its boxes. Finish serves all five maps: it buys upgrades until the required ladders are topped,
 * takes the pictures, then pays for the next map and checks the fresh start there. Map builds the
 * flights of the later levels with a store that has the level and savings in place.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Playtest.Pilots;

public sealed class RopewayPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("ropeway", "tops three ladders and buys the next map", play => Finish(play, "ropeway winter")),
            Map(2, "ropeway winter", "ropeway airport"),
            Map(3, "ropeway airport", "ropeway city"),
            Map(4, "ropeway city", "ropeway cliff"),
            Map(5, "ropeway cliff", "ropeway winter"),
            new("ropeway factory", "moves boxes from the stack to the belt", MovesBoxes),
        ];

    /// <summary>With most of the 3,665 that a later map costs already saved.</summary>
    static Flight Map(int level, string scene, string next) =>
        new(
            scene,
            "tops four ladders and buys the next map",
            play => Finish(play, next),
            store =>
            {
                store.SetInt("level", level);
                store.SetFloat("money", 3300);
            }
        );

    static void Finish(Play play, string next)
    {
        var player = play.The<ropewayPlayer>();
        var start = player.money;
        play.Wait(until: () => player.money >= start + 12, within: 25);
        play.Press("Gift").Expect(player.speedup == player.speed);

        // The first level asks for fewer ladders than the others. Only these cards are bought, so
        // no money goes into cards that do not count towards the next map.
        UpgradeCard[] wanted = [.. play.All<UpgradeCard>().Take(ropewayPlayer.LaddersToTop(player.level == 1))];
        play.Repeat(BuyOrTap, until: () => player.nextlevel == wanted.Length, within: 900);
        // A map without a ropeway has single carts, and the first of them is followed instead.
        var lead = player.ropeway?.Node ?? player.soloR[0].Node;
        // The lead must first be seen below 0, because otherwise one already beyond 7.5 would end
        // the second wait at once and the picture would catch it anywhere.
        play.Wait(8).Repeat(Tap, until: () => lead.Z < 0).Repeat(Tap, until: () => lead.Z > 7.5f).Picture("mid");

        play.Wait(until: () => player.nextlevelButton.Interactable, within: 120)
            .Expect(play.PriceOn(null, player.nextlevelButton.Node, "the next map") == 500)
            .Buy("Next map", () => player.money)
            .Wait(1)
            .Picture("ending");
        play.WaitForLoad(next).Tick();
        // Here player is the one from the finished map, so the new level must be one above its
        // level, with money, capacity and ladders back at their starting values.
        play.Expect(
            play.The<ropewayPlayer>() is { money: 15, capacity: 1, nextlevel: 0 } fresh
                && fresh.level == player.level + 1
        );

        void BuyOrTap()
        {
            // Takes the first card that can be bought and is not at its maximum; when there is
            // none, it taps the middle of the screen.
            if (wanted.FirstOrDefault(card => card.Button.Interactable && card.Price.Text != "MAX") is { } offer)
                play.Buy(offer.Button, () => player.money);
            else
                play.Tap(Vector2.Zero).Wait(0.4f);
        }

        void Tap() => play.Tap(Vector2.Zero);
    }

    /// <summary>The factory is staged with keys and sells nothing, so a visitor watches its first cart at work.</summary>
    static void MovesBoxes(Play play)
    {
        var cart = play.The<ropewayCartFactory>();
        var stack = play.The<ropewayBoxstackController>().boxes;
        // The list is live and shrinks as boxes are taken, so the count at the start is kept to
        // compare with.
        var stocked = stack.Count;
        play.Wait(until: () => cart.box[0].Active && stack.Count == stocked - 1);
        play.Wait(until: () => play.All<ropewayDroppedBox>().Count == 1 && !cart.box[0].Active).Picture("mid");
        // A second box leaving the stack shows that the cart comes back for more after its first
        // delivery.
        play.Wait(until: () => stack.Count == stocked - 2, within: 60);
        play.Expect(play.All<ropewayCartFactory>().Count(other => other.active) == 1);
    }
}
