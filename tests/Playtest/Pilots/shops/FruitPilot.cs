/*
 * Builds up the orchard from apple sales: one plot, then a hired worker, then two more plots. Trip
 * fills the pocket with Gather and sells it at the stall, and is repeated until the money covers
 * the next purchase made through BuyAt or Plant. The order matters, because the check on the
 * worker's sale needs the player to stand idle.
 */
using Fairground.Games.Shops.Fruit;

namespace Fairground.Playtest.Pilots;

public sealed class FruitPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("fruit", "sells apples, plants trees and hires a worker", PlantAndHire)];

    static void PlantAndHire(Play play)
    {
        var picker = play.The<playerFruit>();
        var (stall, hiring) = (play.World.Tagged("sell"), play.The<fruitEmploy>());
        Trip();
        // One full pocket, sold from a fresh start, brings in 21.
        play.Expect(picker.money == 21);

        play.Repeat(Trip, until: () => picker.money >= 125, within: 200);
        var plot = picker.ground[0];
        Plant(plot, () => play.Store.Int("tree") == 2);
        // Waits for a new apple hanging above 2 and within 3.5 of the plot, which shows that the
        // planted tree bears.
        play.Wait(until: () => Apples().Any(apple => apple.Y > 2 && apple.DistanceTo(plot) < 3.5f));

        play.Repeat(Trip, until: () => picker.money >= 200, within: 200);
        play.BuyAt(
            hiring.moneyText,
            () => picker.money,
            () => play.WalkTo(hiring.Node),
            bought: () => play.Store.Int("employee") == 1
        );
        // The player sells nothing from here on, so the next rise of 9 can be put down to the
        // worker.
        var left = picker.money;
        play.Wait(until: () => picker.money > left).Expect(picker.money == left + 9);

        // The range leaves out its end, so this plants plots 1 and 2; plot 0 is already done.
        foreach (var next in picker.ground[1..3])
        {
            play.Repeat(Trip, until: () => picker.money >= 125, within: 200);
            Plant(next, () => next.Get<fruitGround>().done);
        }
        play.Wait(15);
        Gather();
        play.WalkTo(new Vector3(0.5f, 0, -4.2f))
            .Wait(until: () => play.The<fruitEmployee>().appleCount > 0)
            .Wait(0.4f)
            .Picture("mid");
        play.WalkTo(stall);

        IEnumerable<Node> Apples() => play.World.AllTagged("good");

        void Plant(Node plot, Func<bool> planted) =>
            play.BuyAt(
                plot.Get<fruitGround>().moneyText,
                () => picker.money,
                () => play.WalkTo(plot.Position + Axis.Back),
                planted
            );

        void Trip()
        {
            Gather();
            play.WalkTo(stall, until: () => picker.appleInPocket == 0);
        }

        // Goes for apples lying on the ground, at height 0, and leaves those still on the trees.
        void Gather() =>
            play.Gather(
                () => Apples().Where(apple => apple.Y == 0),
                until: () => picker.appleInPocket == playerFruit.PocketSize
            );
    }
}
