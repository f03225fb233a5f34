/*
 * Flies the tower defence game twice: Run plays it as a player would, and Keys steps through the
 * keyboard shortcuts. Run loses battles with the bare gun until the coins cover both weapons, buys
 * and drags each into place, then fights once more and sets off the charge. It checks the store
 * after each stage, and ends with a retry that must bring coins and weapons back. Retry brings a
 * new player object, so references are fetched again after it.
 */
using Fairground.Games.Combat.TowerDefense;

namespace Fairground.Playtest.Pilots;

public sealed class TowerDefensePilot : Pilot
{
    /// <summary>
    /// Saving for both weapons at once lets the two purchases follow each other with no battle
    /// between them.
    /// </summary>
    const float BothPrices = towerdefensePlayer.PistolPrice + towerdefensePlayer.DynamitePrice;

    public override IEnumerable<Flight> Flights =>
        [
            new("towerdefense", "earns, arms the tower and keeps it", Run),
            new("towerdefense", "stages every recording key", Keys),
        ];

    /// <summary>The keys that stage a recording, each with what it does, ending on the win that stops time.</summary>
    static void Keys(Play play)
    {
        var (keeper, tower) = (play.The<towerdefensePlayer>(), play.The<towerdefenseTower>());
        play.Type(Key.Q).Expect(keeper.began && !keeper.startButton.Active);
        play.Type(Key.F).Expect(keeper.rifle.Active && !keeper.pistolAtBattle.Active);
        play.Type(Key.D).Expect(keeper.bomb.Active && !keeper.dynamiteAtBattle.Active);
        // The blast is held back until an enemy has come nearer than 4 along Z, so that the
        // picture has somebody in it.
        play.Wait(() => play.World.AllTagged("enemy").Any(enemy => enemy.Position.Z < 4), within: 20);
        play.Type(Key.S).Expect(!keeper.bomb.Active && tower.bombArea.Active).Picture("blast");
        play.Wait(0.6f).Expect(!tower.bombArea.Active);
        play.Type(Key.A).Expect(tower.dynamiteArea.Active);
        play.Type(Key.E).Expect(tower.wintext.Active && play.World.TimeScale == 0);
        // Time stands still after the win, yet this wait and the press on Again must still work.
        // Again has to restore the time scale and bring a player that has not begun.
        play.Wait(0.5f)
            .Press("Again")
            .Wait(0.1f)
            .Expect(play.World.TimeScale == 1 && !play.The<towerdefensePlayer>().began);
    }

    static void Run(Play play)
    {
        // Battles with the bare pistol gun until the coins buy both weapons.
        var runs = 0;
        // The player is looked up anew on each pass, since the Retry at the end of the last one
        // replaced it. Its coins must have survived that, or the loop would run into the limit of
        // three battles.
        while (play.The<towerdefensePlayer>().coin < BothPrices)
        {
            var player = play.The<towerdefensePlayer>();
            var before = player.coin;
            play.Expect(++runs <= 3).Press("FIGHT").Wait(25);
            if (runs == 1)
                play.Picture("mid");
            play.Wait(() => play.Shows("Failed!"), within: 300);
            // The battle must have earned something and the store must already hold it before
            // Retry is pressed, because the next player can know the sum only from there.
            play.Expect(play.World.TimeScale == 0 && player.coin > before && play.Store.Float("coin") == player.coin);
            play.Expect((play.Store.Int("gun"), play.Store.Int("explosive")) == (0, 0)).Press("Retry").Wait(0.1f);
        }

        var keeper = play.The<towerdefensePlayer>();
        var cards = play.All<UpgradeCard>();
        // The card's price is read as the purchase is made, and the coins are passed as a function
        // so that Buy can compare them before and after.
        play.Buy(cards[0].Button, () => keeper.coin, cards[0].Price).Wait(0.1f);
        play.Expect(keeper.pistol.Active && play.Store.Float("coin") == keeper.coin);
        // The pistol goes onto the tower's gun, which becomes a rifle at once and is kept at once.
        play.Drag(play.ScreenPointOf(keeper.pistol.Position), play.ScreenPointOf(Axis.Up * 1.2f), 0.6f).Wait(0.1f);
        play.Expect(keeper.rifle.Active && keeper.pistolAtBattle.IsGone && !keeper.pistol.Active);
        play.Expect(keeper.gun == 1 && play.Store.Int("gun") == 1);

        play.Buy(cards[1].Button, () => keeper.coin, cards[1].Price).Wait(0.1f);
        var front = play.World.Tagged("point").Position;
        // The drag is done in separate steps here, because the area that marks the drop is
        // expected to show while the pointer is still down, before LetGo places the charge.
        play.PointerDown(play.ScreenPointOf(keeper.dynamite.Position))
            .PointerTo(play.ScreenPointOf(front + Axis.Up), 0.6f)
            .Expect(keeper.dynamiteArea.Active)
            .LetGo()
            .Wait(0.1f);
        play.Expect(keeper.dynamiteAtBattle.Active && keeper.dynamite.Position.Y == 0.515f);
        play.Expect(keeper.explosive == 1 && play.Store.Int("explosive") == 1).Picture("armed");

        // In battle the charge blasts whoever stands at the door, a coin each.
        play.Press("FIGHT").Expect(!keeper.dynamite.Active && !keeper.pistolButton.Active);
        var charge = keeper.dynamiteAtBattle;
        // Waiting for three enemies within 2 of the door makes it likely that some stand inside
        // the narrower 1.5 that is checked after the blast.
        play.Wait(() => Near(play, front, 2) >= 3, within: 30);
        // Both numbers are taken just before the tap. With 3 enemies near and 10 coins, the check
        // below needs at least 13; more is allowed, as other kills may pay in the same moment.
        var (near, coins) = (Near(play, front, 1.5f), keeper.coin);
        play.Tap(play.ScreenPointOf(charge.Position + Axis.Up * 1.3f)).Picture("blast");
        play.Wait(0.3f).Expect(keeper.coin >= coins + near && Near(play, front, 1.5f) == 0 && charge.Active);
        play.Wait(() => play.Shows("Failed!"), within: 300);
        // The sum is kept in a local because Retry replaces the player, and the new one is
        // compared with it below.
        var (coin, earned) = (play.Store.Float("coin"), keeper.coin);
        play.Expect(coin == earned && play.Store.Int("gun") == 1 && play.Store.Int("explosive") == 1);

        play.Press("Retry").Wait(0.1f);
        var next = play.The<towerdefensePlayer>();
        play.Expect(next.coin == coin && next.gun == 1 && next.explosive == 1);
        play.Expect(next.rifle.Active && !next.pistolAtBattle.Active && next.dynamiteAtBattle.Active);
    }

    /// <summary>
    /// Counts enemies by their flattened distance from the point, so a difference in height does
    /// not put them out of range. The bound itself is excluded.
    /// </summary>
    static int Near(Play play, Vector3 front, float within) =>
        play.World.AllTagged("enemy").Count(enemy => (enemy.Position - front).Flat().Length() < within);
}
