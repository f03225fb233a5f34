/*
 * Plays both cs levels from the run to the next scene. A winning flight steers for good coins,
 * then opens each container earned and follows the count, the icons, the total and the stored
 * level together; a losing one steers for bad coins and must get no roulette. Both steer through
 * the same table of worths, and the run must be done before containers are counted.
 */
using Fairground.Games.Toys.Cs;

namespace Fairground.Playtest.Pilots;

public sealed class CsPilot : Pilot
{
    static readonly (string Tag, int Worth)[] Worths = [("coin", 2), ("bad coin", -3)];

    public override IEnumerable<Flight> Flights =>
        [
            new("cs", "runs for coins, opens every container earned and moves on", play => Wins(play, 1, "cs2")),
            new(
                "cs2",
                "runs for coins, opens every container earned and moves on",
                play => Wins(play, 2, "cs"),
                AtLevel(2)
            ),
            new("cs", "runs into the red coins and earns no container", Empty),
        ];

    /// <summary>
    /// The level is the one being played and next is the scene its last button loads; level 2 leads
    /// back to "cs".
    /// </summary>
    static void Wins(Play play, int level, string next)
    {
        var runner = play.The<csPlayer>();
        play.Press("Start");
        play.Repeat(() => Steer(play), until: () => runner.Money >= 3, within: 20).Picture("run");
        play.Repeat(() => Steer(play), until: () => runner.done, within: 30).LetGo();
        // Saved now because each opening lowers caseCount; with 3 earned, the icons must go 2, 1,
        // 0.
        var earned = runner.caseCount;
        play.Expect(runner.Money >= csPlayer.PerContainer && earned == csPlayer.ContainersFor(runner.Money));
        play.Expect(runner.cases.Count(icon => icon.Active) == earned && !runner.winButton.Active);
        play.Picture("line");

        var roulette = play.Wait(() => runner.skinParent.Active, within: 3).The<skinParent>();
        play.Wait(0.2f).Picture("roulette");
        for (var opened = 1; opened <= earned; opened++)
        {
            // Read before the press, so the rise in the total can be measured against it.
            var total = roulette.total;
            play.Press("Open");
            if (opened == 1)
                play.Wait(2.5f).Picture("mid");
            play.Wait(() => roulette.receiveText.Text.StartsWith("You got"), within: 12);
            // The prize must match both the message and the rise in the total; First throws if
            // none does.
            var won = Prize.All.First(prize =>
                prize.Message == roulette.receiveText.Text && roulette.total - total == prize.Value
            );
            play.Expect(
                runner.caseCount == earned - opened && runner.cases.Count(icon => icon.Active) == earned - opened
            );
            play.Expect(
                roulette.little.Take(opened).All(slot => slot.Node.Active) && roulette.total == total + won.Value
            );
            if (opened == 1)
                play.Picture("award");
            // The stored level must not move while containers remain. The default of 1 covers a
            // level not stored yet.
            if (opened < earned)
                play.WaitToSee("You can unlock another container", within: 5)
                    .Expect(play.Store.Int("level", 1) == level);
        }
        play.WaitToSee($"Total value: ${roulette.total.Text()}", within: 5).Picture("total");
        // Only after the last container does the level go up, by one.
        play.Expect(play.Store.Int("level") == level + 1 && runner.caseCount == 0);
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
    }

    static void Empty(Play play)
    {
        var runner = play.The<csPlayer>();
        play.Press("Start");
        play.Repeat(() => Steer(play, best: false), until: () => runner.done, within: 30).LetGo();
        play.Expect(runner.caseCount == 0 && runner.Money < csPlayer.PerContainer);
        play.WaitToSee("You cannot unlock any containers!", within: 1).Picture("no containers");
        // Three seconds is as long as a winning flight gives the roulette to appear. The stored
        // level stays at 1, yet Next still leads to "cs2".
        play.Wait(3).Expect(!runner.skinParent.Active && play.Store.Int("level", 1) == 1);
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == "cs2");
    }

    static void Steer(Play play, bool best = true) => play.SteerByWorth(Worths, csPlayer.XMax, best);
}
