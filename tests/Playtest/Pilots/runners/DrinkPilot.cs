/*
 * Plays the drink runner to a win, then checks that the scene starts afresh. Each tick picks the
 * nearest lemon or tap and steers at it, so the glass and lemon counts checked at the end come
 * from that one rule.
 */
using Fairground.Games.Runners.Drink;

namespace Fairground.Playtest.Pilots;

public sealed class DrinkPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("drink", "pours the glass full, picks up three lemons and reaches the finish", Wins)];

    static void Wins(Play play)
    {
        var glass = play.The<playerDrink>();
        play.Picture("start").Press("Start");
        play.Repeat(() => Steer(play), until: () => glass.bevCount >= 8, within: 30).Picture("mid");
        play.Repeat(() => Steer(play), until: () => play.Shows("YOU WIN!"), within: 60).LetGo();
        play.Expect(glass.bevCount >= playerDrink.Levels && glass.bev.All(level => level.Active));
        play.Expect(glass.lemonCount >= playerDrink.Lemons && glass.lem.All(slice => slice.Active));
        play.Expect(play.World.TimeScale == 0 && play.Store.Numbers.Count == 0);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == "drink");
        // Looked up again, because the counts must be those of the newly loaded scene's player.
        var again = play.The<playerDrink>();
        play.Expect(!again.began && play.World.TimeScale == 1 && again.bevCount == 0 && again.lemonCount == 0);
    }

    /// <summary>Steers for the middle of the nearest lemon or pouring tap ahead.</summary>
    static void Steer(Play play)
    {
        var at = play.Mover.Position;
        var next = new[] { "lemon", "good" }
            .SelectMany(tag => play.World.AllTagged(tag))
            .Where(node => node.Z > at.Z - 0.2f)
            .MinBy(node => node.Z);
        var goal = next?.X ?? 0;
        play.Push(new(Math.Clamp((goal - at.X) * 3, -1, 1), 0));
    }
}
