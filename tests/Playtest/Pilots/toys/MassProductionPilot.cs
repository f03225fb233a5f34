/*
 * Runs the stamping line by its keys and follows the products to the crate. Stamp makes a bottle
 * and a carton, riding each home before the next step, then drops everything with G and tries the
 * speed and guard keys. Stamped and Ride do the timing, and both advance the world, so the
 * stamper's state is checked straight after Stamped returns. EveryFrame presses S over and over as
 * the heaviest case, and only watches the number of products.
 */
using Fairground.Games.Toys.MassProduction;

namespace Fairground.Playtest.Pilots;

public sealed class MassProductionPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "massproduction",
                "stamps a bottle and a carton of milk that ride the line into the crate, and tries every other key",
                Stamp
            ),
            new("massproduction", "stamps on every frame, its products kept to their cap", EveryFrame)
            {
                IsHeaviest = true,
            },
        ];

    static void Stamp(Play play)
    {
        var factory = play.The<massproductionPlayer>();
        var head = factory.stamper.Node;
        // Noted before any stroke, as the height that the stamper must come back to.
        var rest = head.Y;
        play.Expect(factory.goodToSpawn == factory.bottle);

        // A stroke: down for 0.45 s, up for as long, and the product stamped half a second after the key.
        var bottle = Stamped(play, () => play.Expect(factory.stamper.shallMoveDown, "a stroke at once"));
        // The position is compared without any tolerance, so the product must be caught before the
        // line has carried it off.
        play.Expect(bottle.type == 0 && bottle.Node.Position == factory.spawnPoint.Position, "a bottle at the press");
        // About 0.52 s have passed since the key, just beyond the 0.45 s of the downward stroke.
        play.Expect(head.Y < rest - 0.8f && factory.stamper.shallMoveUp, "the stamper on its way up");
        // That makes about 0.97 s in all, more than the 0.9 s of a full stroke, so neither
        // direction may still be set.
        play.Wait(0.45f).Expect(!factory.stamper.shallMoveDown && !factory.stamper.shallMoveUp);
        play.Expect(MathF.Abs(head.Y - rest) < 0.05f, "the stamper back where it rests");
        Ride(play, bottle);

        play.Type(Key.C).Expect(factory.goodToSpawn == factory.milk);
        var milk = Stamped(play);
        play.Expect(milk.type == 1, "a carton after C");
        play.Wait(1).Picture("mid");
        Ride(play, milk);

        // G drops all, those on the line onto the belt, and those that already fell as well.
        Stamped(play);
        var second = Stamped(play);
        play.Wait(0.4f);
        play.Type(Key.G);
        var all = play.All<massproductionGood>();
        // The four are the bottle and the carton already in the crate and the two just stamped; G
        // must free them all to fall.
        play.Expect(all.Count == 4 && all.All(good => !good.shallMove && !good.Node.Get<Body>().IsKinematic));
        // The height is taken right after G; staying within 0.05 of it for a second shows that the
        // belt holds the product up.
        var onBelt = second.Node.Y;
        play.Wait(1).Expect(MathF.Abs(second.Node.Y - onBelt) < 0.05f, "a product that lands on the belt");

        play.Type(Key.H).Expect(play.World.TimeScale == 1.5f);

        // The guards come off with an income label at its place, and go back on.
        play.Expect(factory.cover.Active && factory.cover2.Active);
        play.Type(Key.J).Expect(!factory.cover.Active && !factory.cover2.Active);
        play.Expect(
            factory.curText.Text == "+$200"
                && Vector3.Distance(factory.curText.Node.Position, massproductionPlayer.IncomeAt) < 0.1f
        );
        play.Wait(0.6f).Picture("income").Type(Key.K).Expect(factory.cover.Active && factory.cover2.Active);
        // Waits for the first label to go, so that the one checked after L is a new one.
        play.Wait(() => !Node.Exists(factory.curText.Node), within: 2, "the label gone");
        play.Type(Key.L).Expect(factory.curText.Text == "+$800" && !factory.cover.Active);
        play.Wait(0.4f);
    }

    /// <summary>Presses S and waits for the product that it stamps, half a second later.</summary>
    static massproductionGood Stamped(Play play, Action? atOnce = null)
    {
        // Remembers the products already there, so the new one can be told from them by identity.
        var before = play.All<massproductionGood>().ToHashSet();
        var from = play.World.Ticks;
        play.Type(Key.S);
        atOnce?.Invoke();
        play.Wait(() => play.All<massproductionGood>().Any(good => !before.Contains(good)), within: 1);
        var ticks = play.World.Ticks - from;
        // Half a second is 25 ticks; counted from before the key, 25 to 27 are accepted.
        play.Expect(Math.Abs(ticks - 26) <= 1, $"a product half a second after the key, not {ticks} ticks");
        return play.All<massproductionGood>().First(good => !before.Contains(good));
    }

    /// <summary>Follows a product along the line to the drop, and into the crate.</summary>
    static void Ride(Play play, massproductionGood good)
    {
        var from = good.Node.Z;
        // At 2 a second, half a second must carry the product 1 unit along Z.
        play.Wait(0.5f).Expect(good.shallMove && MathF.Abs(good.Node.Z - from - 1) < 0.05f, "a ride at 2 a second");
        play.Wait(() => !good.shallMove, within: 3, "the drop");
        // The solid shell differs by product: a convex collider for a bottle and a box for a
        // carton. Once dropped it must no longer be a trigger, or the product would fall through
        // the crate.
        var shell = good.Node.Find<Collider>(collider =>
            collider.Kind == (good.type == 0 ? ColliderKind.Convex : ColliderKind.Box)
        )!;
        play.Expect(!shell.IsTrigger && good.Node.Get<Body>().HasGravity);
        var crate = play.World.FindNamed("crate")!;
        play.Wait(1.5f);
        play.Expect(
            MathF.Abs(good.Node.Z - crate.Z) < 0.7f && good.Node.Y < crate.Y + 0.7f,
            $"a product in the crate, not at {good.Node.Position}"
        );
    }

    static void EveryFrame(Play play)
    {
        var most = 0;
        for (var tick = 0; tick < 50 * 8; tick++)
        {
            play.Type(Key.S);
            // Keeps the highest number seen, so going over the cap for a single tick is caught. C
            // is not pressed here, so the kind to stamp is not switched.
            most = Math.Max(most, play.All<massproductionGood>().Count);
        }
        play.Expect(most <= FactoryScene.MostOfEach, $"products kept to their cap, not {most}");
    }
}
