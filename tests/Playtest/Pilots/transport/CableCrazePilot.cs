/*
 * Plays the cable car game from its menu and on each of its maps. NewGame walks through the first
 * purchases, a merge and both offers, and Offline cuts the connection before it continues. BuildUp
 * runs on a map whose store Thriving has filled, so that it can buy lines and carts without a long
 * wait. Its purchases go through the local Buy, which pans the land until the button can be
 * pressed, and EarnFare confirms between them that a line pays.
 */
using Fairground.Games.Transport.CableCraze;

namespace Fairground.Playtest.Pilots;

public sealed class CableCrazePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(Maps.Menu, "starts a new game, merges a house and takes both offers", NewGame),
            new(Maps.Menu, "finds no connection and goes back", Offline),
            new(Maps.Valley, "builds up the resort and moves on", BuildUp, Thriving(level: 1)),
            new(Maps.Lagoon, "builds up the resort and moves on", BuildUp, Thriving(level: 2)),
            new(Maps.Canyon, "builds up the resort", BuildUp, Thriving(level: 3)),
        ];

    static void NewGame(Play play)
    {
        // The second press turns the sound back on, so the rest of the flight runs with the
        // setting it began with.
        play.Press("Sound").Expect(play.Shows("Sound: Off")).Press("Sound").Picture("mid");
        play.Press("New game").Expect(play.World.SceneName == Maps.Valley).Wait(0.5f).Picture("first map");
        var player = play.The<cablecrazePlayer>();
        play.Wait(until: () => player.money > 100, within: 10);

        play.Buy("House", () => player.money)
            .Wait(0.7f)
            .Drag(player.housePlaces[1].Node, player.housePlaces[0].Node)
            .Wait(0.2f);
        // The merge must leave a house of level 2 on the first place and nothing on the second.
        play.Expect(play.Store.Int("p") == 2 && play.Store.Int("p2") == 0);
        play.Buy("Add cart", () => player.money).Expect(play.Store.Int("platformLevel") == 2);

        play.WaitToSee("Auto tap").Press("Auto tap");
        play.Wait(3).Expect(player.totalSpeed > player.speed * 1.5f);
        play.WaitToSee("Royal guest").Wait(3).Picture("offer").Press("Royal guest");
        // The guest's tag must be gone before the income is checked, and the fare must then show
        // in it within 1.1 seconds.
        play.Wait(until: () => play.World.FindTagged(cablecrazeCustomer.RewardedTag) == null);
        play.Wait(until: () => player.curIncome >= Cabin.RewardedFare, within: 1.1f);
    }

    static void Offline(Play play)
    {
        // Replaced before "Continue" is pressed, so that both this attempt and "Try Again" find no
        // connection. The game must stay frozen until the player goes back.
        play.Host.Connection = () => Task.FromResult(false);
        play.Press("Continue").Press("Try Again").Wait(0.5f).Expect(play.World.TimeScale == 0).Picture("mid");
        play.Press("Back to menu").Expect(play.World.SceneName == Maps.Menu);
    }

    static void BuildUp(Play play)
    {
        var player = play.The<cablecrazePlayer>();
        EarnFare(play, player, platform: 0);
        Buy(play, player.platformButton[0]);
        Buy(play, player.passiveButton[0]);
        // A stroke to the right moves the view to the left, hence a positive pull for the leftmost
        // view and a negative one for the rightmost.
        Pan(play, pull: 400, until: () => player.cam.X <= cablecrazePlayer.LeftmostView);
        play.Wait(12);
        EarnFare(play, player, platform: 0).Wait(0.75f).Picture("mid");

        Buy(play, player.platformUnlockButton[0]);
        for (var cart = 0; cart < 3; cart++)
            Buy(play, player.platformButton[1]);
        EarnFare(play, player, platform: 1);
        play.WaitToSee("+$ 7.5").Picture("second line");

        Buy(play, player.platformUnlockButton[1]);
        Pan(play, pull: -400, until: () => player.cam.X >= cablecrazePlayer.RightmostView);
        EarnFare(play, player, platform: 2).Picture("third line");
        // The last map has no successor, so its flight ends here with the third line running.
        if (Maps.After(player.level) is not { } move)
            return;
        play.Buy("Next map", () => player.money).Wait(1).Picture("ending").WaitForLoad(move.Scene, within: 4);
        // The old player still holds the finished level, which must be read before the variable is
        // pointed at the new scene's player.
        var level = player.level;
        player = play.The<cablecrazePlayer>();
        // The saved money does not carry over: the new map must begin with its own starting sum
        // and a first line at level 1.
        play.Expect(player.money == move.StartMoney && player.platformLevel[0] == 1);
        play.Expect(play.Store.Int("level") == level + 1 && player.level == level + 1);
        play.Wait(until: () => player.money > move.StartMoney, within: 10);
    }

    static Action<Store> Thriving(int level) =>
        store =>
        {
            store.SetInt("level", level);
            store.SetFloat("money", 16000);
            store.SetFloat("vipLevel", 30);
            store.SetInt("platformLevel", 4);
            foreach (
                var (key, house) in new[] { ("p", 3), ("p2", 5), ("p3", 2), ("p4", 2), ("p6", 4), ("p7", 1), ("p8", 1) }
            )
                store.SetInt(key, house);
        };

    static Play EarnFare(Play play, cablecrazePlayer player, int platform)
    {
        Cabin[] cabins = [.. player.seatsPlatform[platform].Select(cart => cart.Get<Cabin>())];
        // The money is read only once a cabin has its customer ready, so earlier fares do not
        // count. The rise is checked as a minimum, since other income may arrive in the same
        // second.
        play.Wait(until: () => cabins.Any(cabin => cabin.customerShallFly));
        var money = player.money;
        return play.Wait(until: () => player.money >= money + player.customerIncome[0] - 0.1f, within: 1);
    }

    /// <summary>Drags the land until a button that stands on it is well in view, and presses that.</summary>
    static void Buy(Play play, Button button)
    {
        var seen = play.ScreenPointOf(button.Node);
        // The side is chosen once, before the first stroke. A button at X 700 gives 1 and so
        // strokes of -60, which bring it towards the middle; one at -700 is pulled the other way.
        // A button lower than -450 is pulled left wherever it stands.
        var side = seen.Y < -450 ? 1 : MathF.Sign(seen.X);
        Pan(
            play,
            pull: -60 * side,
            until: () => MathF.Abs(play.ScreenPointOf(button.Node).X) < 440 && play.CanPress(button)
        );
        play.Buy(button, () => play.The<cablecrazePlayer>().money);
    }

    /// <summary>Strokes the top of the picture, where no house can be.</summary>
    static void Pan(Play play, float pull, Func<bool> until) =>
        play.Repeat(
            () => play.PointerDown(new(0, 740)).Wait(0.1f).PointerTo(new(pull, 740), 0.1f).LetGo(),
            until,
            within: 10
        );
}
