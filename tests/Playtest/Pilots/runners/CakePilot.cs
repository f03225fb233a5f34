/*
 * Steers a cake stand along three lanes to gather layers and toppings, and checks the finished
 * cake. Bakes steers in three stretches, to four layers, to both toppings showing and to the end
 * text, with a picture after each. Shown does the counting of toppings for both the second stretch
 * and the final check.
 */
using Fairground.Games.Runners.Cake;

namespace Fairground.Playtest.Pilots;

public sealed class CakePilot : Pilot
{
    static readonly float[] Lanes = [0, -1.5f, 1.5f];

    public override IEnumerable<Flight> Flights =>
        [
            new("cake", "tops a tall cake", play => Bakes(play, level: 1, next: "cake2")),
            new("cake2", "tops a tall cake", play => Bakes(play, level: 2, next: "cake"), AtLevel(2)),
        ];

    static void Bakes(Play play, int level, string next)
    {
        var stand = play.The<playerCake>();
        play.Press("Start")
            .Repeat(() => Steer(play), until: () => stand.cakeCount >= 4)
            .Picture("mid")
            .Repeat(() => Steer(play), until: () => Shown(stand.straws) > 0 && Shown(stand.kiwis) > 0)
            .Picture("topped")
            .Repeat(() => Steer(play), until: () => play.Shows("YUMMY!"))
            .LetGo();
        play.Expect(stand.cake.Count(layer => layer.Active) >= 7 && Math.Min(stand.cakeCount, 10) >= 7);
        // The toppings are counted again because the run went on after they first showed, and they
        // must still be there at the end.
        play.Expect(Shown(stand.straws) > 0 && Shown(stand.kiwis) > 0);
        play.Expect(play.Store.Int("level") == level + 1 && play.World.TimeScale == 0);
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneName == next && !play.The<playerCake>().began);
    }

    /// <summary>How many toppings show on layers that show.</summary>
    static int Shown(Node[][] places) =>
        places.Sum(layer => layer.Count(place => place.Active && place.Parent!.Active));

    /// <summary>
    /// Layers and toppings are worth the same, so neither is passed over for the other, while an
    /// obstacle costs ten times as much as one of them gives.
    /// </summary>
    static void Steer(Play play) => play.SteerForLane(Lanes, ("good", 1), ("straw", 1), ("kiwi", 1), ("obstacle", -10));
}
