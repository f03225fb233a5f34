/*
 * Runs the toilets by hand until there is money to hire staff, then checks that the staff keep
 * them going alone. WorkUntil repeats Errand, which does the most pressing job and brings the
 * player back beside the desk. Enter and Leave share one route round the desk and along the aisle.
 * One flight starts from an empty store, the other from one with every stall open and 500 in hand.
 */
using Fairground.Games.Shops.Toilet;

namespace Fairground.Playtest.Pilots;

public sealed class ToiletPilot : Pilot
{
    static readonly Vector3 BesideDesk = new(1.35f, 0, -1.1f);
    static readonly Vector3 Aisle = new(0, 0, 2.6f);

    public override IEnumerable<Flight> Flights =>
        [
            new("toilet", "leaves six stalls to the staff", LeaveItToStaff, EveryStall),
            new("toilet", "cleans, collects, opens a stall and hires staff", FromNothing),
        ];

    static void FromNothing(Play play)
    {
        var player = play.The<toiletPlayer>();
        // Nothing has been spent yet and customers pay in 30s, so a target of 75 is met at 90 or
        // more.
        WorkUntil(play, money: 75).Expect(player.money % 30 == 0);
        var stall = player.unlock[0];
        play.BuyAt(
                stall.Get<toiletUnlock>().priceText,
                () => player.money,
                () => Enter(play, stall, until: () => player.totalToilet == 2),
                bought: () => player.totalToilet == 2
            )
            .Expect(play.Store.Int("toilet2") == 1);
        Leave(play);
        WorkUntil(play, money: 500);
        LeaveItToStaff(play);
    }

    static void EveryStall(Store store)
    {
        store.SetInt("money", 500);
        // The keys start at toilet2, because the first stall is open without one.
        for (var row = 2; row <= toiletClo.Count; row++)
            store.SetInt("toilet" + row, 1);
    }

    static void LeaveItToStaff(Play play)
    {
        var player = play.The<toiletPlayer>();
        play.DriveTo(play.World.Tagged("upgrade"))
            .Buy("Cashier", () => player.money)
            .Buy("Worker", () => player.money)
            .Expect(play.Shows("Hired"))
            .Picture("ending");
        Fetch(play).DriveTo(BesideDesk);
        // The money is read after both hirings, so their cost does not blur what the staff earn.
        var (worker, money) = (play.The<toiletWorker>(), player.money);
        // The worker must pick up three bottles and then use one, which shows that he both fetches
        // and cleans.
        play.Wait(until: () => worker.detCount == 3).Wait(until: () => worker.detCount < 3, within: 60);
        // More customers than the stalls could take without cleaning.
        play.Wait(until: () => player.money > money + 30 * toiletClo.TooDirty * player.totalToilet, within: 400);
        play.Wait(
            until: () =>
                play.All<toiletCustomer>().Count(each => each.Node.X < 3.5f) >= 2
                && play.All<toiletCustomer>().Any(each => each.atClo),
            within: 200
        );
        play.Wait(0.5f).Picture("mid");
    }

    static Play WorkUntil(Play play, int money)
    {
        var player = play.The<toiletPlayer>();
        return play.Repeat(() => Errand(play, player), until: () => player.money >= money, within: 600);
    }

    /// <summary>
    /// Money waiting at the desk comes first, then bottles, as a dirty stall cannot be cleaned
    /// without one. With nothing to do it waits half a second, so that time moves on.
    /// </summary>
    static void Errand(Play play, toiletPlayer player)
    {
        if (player.point.Any(point => point.full))
        {
            var money = player.money;
            play.DriveTo(player.payzone).Wait(1).Expect(player.money >= money + 30).DriveTo(BesideDesk);
        }
        else if (player.detCount == 0)
            Fetch(play).DriveTo(BesideDesk);
        else if (play.All<toiletClo>().FirstOrDefault(each => each.dirt > 0) is { } dirty)
        {
            var bottles = player.detCount;
            Leave(Enter(play, dirty.Node, until: () => player.detCount < bottles));
        }
        else
            play.Wait(0.5f);
    }

    static Play Fetch(Play play) =>
        play.DriveTo(play.The<toiletDetergantSpawn>().Node).Wait(until: () => play.The<toiletPlayer>().detCount == 4);

    /// <summary>
    /// Goes by way of the aisle, level with the stall, before turning in. The last stretch steers
    /// at the stall until the condition holds.
    /// </summary>
    static Play Enter(Play play, Node stall, Func<bool> until) =>
        play.DriveAlong(BesideDesk, BesideDesk with { Z = 1 }, Aisle, Aisle with { Z = stall.Z })
            .Drive(stall, until, within: 10);

    /// <summary>
    /// Enter's route in reverse, starting from the mover's own Z so that he backs straight out into
    /// the aisle.
    /// </summary>
    static void Leave(Play play) =>
        play.DriveAlong(Aisle with { Z = play.Mover.Z }, Aisle, BesideDesk with { Z = 1 }, BesideDesk);
}
