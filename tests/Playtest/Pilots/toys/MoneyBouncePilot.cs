using Fairground.Games.Toys.MoneyBounce;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyBouncePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "moneybounce",
                "throws bills that vanish at their last bounce, one bounce more after H, and three at once from all printers",
                Bounces
            ),
            new("moneybounce", "throws from all three printers as fast as the keys go", Flurry) { IsHeaviest = true },
        ];

    static void Bounces(Play play)
    {
        var manager = play.The<moneybounceManager>();
        play.Expect(manager.hp == 3 && !manager.machine2.Active && !manager.machine3.Active);
        play.Expect(play.All<moneybounceMachine>().Count == 1);

        // A bill with three bounces vanishes at the third bouncer, and pressing H on its way leaves it be.
        play.Type(Key.Space);
        var first = play.All<moneybounceDollar>().Single();
        play.Expect(first.hp == 3 && first.Node.Active);
        play.Wait(() => first.firstTouched, within: 1.5f).Picture("mid");
        play.Type(Key.H).Expect(manager.hp == 4 && first.hp == 2);
        play.Expect(Follow(play, first) == 2, "three bounces in all");

        // Bills thrown after H bounce once more.
        play.Type(Key.Space);
        var second = play.All<moneybounceDollar>().Single(bill => bill.Node.Active);
        play.Expect(second.hp == 4 && Follow(play, second) == 4, "four bounces after H");

        // A and S bring out the printers beside it, and space then throws from all three at once.
        play.Type(Key.A).Expect(manager.machine2.Active && !manager.machine3.Active);
        play.Type(Key.S).Expect(manager.machine3.Active && play.All<moneybounceMachine>().Count == 3);
        var before = play.All<moneybounceDollar>().ToHashSet();
        play.Type(Key.Space);
        var three = play.All<moneybounceDollar>().Where(bill => !before.Contains(bill)).ToList();
        play.Expect(three.Count == 3 && three.All(bill => bill.hp == 4));
        play.Wait(1.2f).Picture("ending");
        play.Wait(() => three.All(bill => !bill.Node.Active), within: 5, "all three vanished");
    }

    /// <summary>Follows a bill to its end, checking that each bounce lifts it, and counts the bounces from now.</summary>
    static int Follow(Play play, moneybounceDollar bill)
    {
        var (bounces, left, lowest) = (0, bill.hp, float.MaxValue);
        for (var tick = 0; tick < 500 && bill.Node.Active; tick++)
        {
            play.Tick();
            lowest = MathF.Min(lowest, bill.Node.Y);
            if (bill.hp == left)
                continue;
            play.Expect(bill.hp == left - 1, "one bounce at a time");
            (bounces, left) = (bounces + 1, bill.hp);
            if (bill.hp <= 0)
                break;
            var bottom = bill.Node.Y;
            play.Wait(0.2f).Expect(bill.Node.Y > bottom + 0.5f, "a bounce that lifts the bill");
        }
        play.Expect(!bill.Node.Active && bill.hp == 0, "the bill gone at its last bounce");
        return bounces;
    }

    /// <summary>All three printers, pressed ten times a second for eight seconds: the bills keep to their cap.</summary>
    static void Flurry(Play play)
    {
        play.Type(Key.A).Type(Key.S);
        var most = 0;
        for (var press = 0; press < 80; press++)
        {
            play.Type(Key.Space).Tick(4);
            most = Math.Max(most, play.All<moneybounceDollar>().Count);
        }
        play.Expect(most <= MoneyBounceScene.MostBills, $"bills kept to their cap, not {most}");
    }
}
