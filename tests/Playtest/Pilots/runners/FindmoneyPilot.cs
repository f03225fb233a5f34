/*
 * Plays the cup game at each table along the road, then runs to the finish and checks the money
 * and the stored level. Between tables it dodges crates; at a table it lets go, starts the
 * shuffle, waits for the prompt and picks. The second table is lost on purpose, so both results
 * are covered.
 */
using Fairground.Games.Runners.Findmoney;

namespace Fairground.Playtest.Pilots;

public sealed class FindmoneyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("findmoney", "follows the cup, misses one table on purpose and cashes in at the finish", Wins)];

    static void Wins(Play play)
    {
        var runner = play.The<findmoneyPlayer>();
        play.Expect(runner.money == 3 && runner.m.Count(bill => bill.Active) == 3);
        play.Press("Start");
        var bills = runner.money;
        // Sorting by z makes index 1 the second table met, and holds the whole list from the
        // start, so tables switched off on the way don't disturb the loop.
        foreach (var (index, table) in play.World.AllTagged("spawner").OrderBy(node => node.Z).Index())
        {
            var station = table.Get<findmoneyController>();
            play.Repeat(() => Steer(play), until: () => runner.isFinding, within: 30).LetGo();
            // Read again on arrival, so that the check below measures the pick alone.
            bills = runner.money;
            play.Wait(0.2f).Press("Start It");
            play.Repeat(() => { }, until: () => play.Shows("Make Your Pick"), within: 20);
            if (index == 0)
                play.Picture("mid");
            // Follows the bill's cup; at the second table it picks a cup without the bill.
            var slot = index == 1 ? Enumerable.Range(-1, 3).First(pos => pos != station.cup.pos) : station.cup.pos;
            play.Press(
                slot switch
                {
                    -1 => "Left",
                    0 => "Middle",
                    _ => "Right",
                }
            );
            var result = index == 1 ? "Wrong!" : "Correct!";
            play.Repeat(() => { }, until: () => play.Shows(result), within: 3);
            play.Repeat(() => { }, until: () => !runner.isFinding, within: 3);
            play.Expect(runner.money == bills + (index == 1 ? 0 : 3) && !table.Active);
        }
        play.Repeat(() => Steer(play), until: () => runner.done, within: 30).LetGo();
        // Starting from 3, two right picks add 3 each and the wrong one nothing, giving 9 bills,
        // shown as $900.
        play.Expect(play.Shows($"You collected ${runner.money * 100}") && runner.money == 9);
        play.Expect(play.Store.Int("level") == 2);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == "findmoney");
        play.Expect(!play.The<findmoneyPlayer>().began && play.The<findmoneyPlayer>().levelText.Text == "Level 2");
    }

    /// <summary>Steers clear of the next crate ahead, otherwise down the middle.</summary>
    static void Steer(Play play)
    {
        var at = play.Mover.Position;
        var crate = play.World.AllTagged("obstacle").Where(node => node.Z > at.Z - 0.5f).MinBy(node => node.Z);
        // Crates more than 8 ahead are ignored. One at x 0 or left of it is passed on the right,
        // and it counts until 0.5 behind, so the runner doesn't cut back into it.
        var target =
            crate == null || crate.Z - at.Z > 8 ? 0
            : crate.X > 0 ? -1.3f
            : 1.3f;
        play.Push(new(Math.Clamp((target - at.X) * 3, -1, 1), 0));
    }
}
