/*
 * Plays the mouse runner to a win on two levels and to one loss, checking the crowd, the stored
 * level, the clock and the scene that follows. Each flight pairs a scene with a script: Wins
 * serves both winning flights, told its level and the scene Next must lead to, and Loses takes the
 * third. Both scripts look up the player, press Start, then repeat one steering step until a
 * message shows.
 */
using Fairground.Games.Runners.Mouse;

namespace Fairground.Playtest.Pilots;

public sealed class MousePilot : Pilot
{
    /// <summary>
    /// One bad outweighs a dozen good2 (12 × 4 - 50 = -2), while an obstacle only cancels a single
    /// good2, so the crowd may accept a tin for enough cheese.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths = [("good", 2), ("good2", 4), ("obstacle", -4), ("bad", -50)];

    public override IEnumerable<Flight> Flights =>
        [
            new("mouse", "eats cheese, dodges tins and reaches the finish", play => Wins(play, 1, "mouse2")),
            new(
                "mouse2",
                "eats cheese, dodges tins and traps and reaches the finish",
                play => Wins(play, 2, "mouse"),
                AtLevel(2)
            ),
            new("mouse", "dawdles until the cat catches the mice", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var crowd = play.The<playerMouse>();
        // Counted before the run, so that the drop in tagged cheese at the end gives the number
        // eaten.
        var cheese = Cheese(play);
        play.Press("Start");
        play.Repeat(
                () => play.SteerByWorth(Worths, playerMouse.XMax, otherwise: Vector2.UnitY),
                until: () => crowd.mouseCount >= 5,
                within: 30
            )
            .Picture("mid");
        play.Repeat(
                () => play.SteerByWorth(Worths, playerMouse.XMax, otherwise: Vector2.UnitY),
                until: () => play.Shows("YOU WIN!"),
                within: 60
            )
            .LetGo();
        var eaten = cheese - Cheese(play);
        play.Expect(crowd.done && crowd.mouseCount > 1 && eaten > 0 && play.World.TimeScale == 0);
        play.Expect(crowd.mouseCount == crowd.mice.Count(mouse => mouse.Active));
        play.Expect(play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerMouse>().began && play.World.TimeScale == 1);
    }

    static void Loses(Play play)
    {
        var crowd = play.The<playerMouse>();
        var cat = play.The<mouseCat>().Node;
        var from = cat.Z;
        // Pushes against the run until the cat has caught up.
        play.Press("Start")
            .Repeat(() => play.Push(-Vector2.UnitY), until: () => play.Shows("OH NO!"), within: 20)
            .LetGo();
        play.Picture("caught").Expect(cat.Z > from && crowd.done && crowd.mouseCount == 0 && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Expect(cat.Z == play.The<mouseCat>().Node.Z).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerMouse>().mouseCount == 1);
    }

    static int Cheese(Play play) => play.World.AllTagged("good").Count + play.World.AllTagged("good2").Count;
}
