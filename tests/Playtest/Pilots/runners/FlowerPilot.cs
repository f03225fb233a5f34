/*
 * Plays the flower runner twice for growth and once for damage. The growing flights steer by worth
 * toward water and compare the parts shown with the flower count at several stages; the cutting
 * flight uses the same worths but asks for the worst. Both end when time stands still, and then
 * read the rating and stored level.
 */
using Fairground.Games.Runners.Flower;

namespace Fairground.Playtest.Pilots;

public sealed class FlowerPilot : Pilot
{
    static readonly (string Tag, int Worth)[] Worths = [("water", 1), ("scissors", -1)];

    public override IEnumerable<Flight> Flights =>
        [
            new("flower1", "waters the plant into a bouquet and is rated", play => Grows(play, 1, "flower2")),
            new(
                "flower2",
                "waters the plant into a bouquet and is rated",
                play => Grows(play, 2, "flower1"),
                AtLevel(2)
            ),
            new("flower1", "runs into the scissors and is rated low", Cuts),
        ];

    static void Grows(Play play, int level, string next)
    {
        var plant = play.The<flowerPlayer>();
        play.Picture("opening").Expect(!plant.began && plant.flowerCount == 0 && Shown(plant) == 0);
        play.Press("Start");
        play.Repeat(() => play.SteerByWorth(Worths, flowerPlayer.XMax), until: () => plant.flowerCount >= 5, within: 30)
            .Picture("mid");
        // At a count of 5 just the first two stems show; a third would belong to a count of 6, so
        // this must be checked before more water is taken.
        play.Expect(
            plant.flower[1].Active && plant.flower[2].Active && !plant.flower[3].Active && !plant.branch.Active
        );
        play.Repeat(() => play.SteerByWorth(Worths, flowerPlayer.XMax), until: () => plant.flowerCount >= 8, within: 30)
            .Picture("bouquet");
        // With nothing left to steer for, the fallback push forward carries the plant on to the
        // finish.
        play.Repeat(
                () => play.SteerByWorth(Worths, flowerPlayer.XMax, otherwise: Vector2.UnitY),
                until: () => play.World.TimeScale == 0,
                within: 60
            )
            .LetGo();
        play.Expect(plant.flowerCount >= 8 && play.Shows("Nice job!") && plant.winButton.Active);
        play.Expect(play.Store.Int("level") == level + 1);
        // Element 0 is left out of the count. A count of 8 must show 5 stems, and anything from 13
        // up shows 10.
        play.Expect(plant.flower.Skip(1).Count(stem => stem.Active) == Math.Min(plant.flowerCount, 13) - 3);
        var stopped = plant.Node.Position;
        // The wait goes on while the game's time stands still, so a plant that still moved would
        // be caught here.
        play.Wait(0.6f).Expect(plant.Node.Position == stopped).Picture("ending");
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<flowerPlayer>().began && play.World.TimeScale == 1);
    }

    static void Cuts(Play play)
    {
        var plant = play.The<flowerPlayer>();
        play.Press("Start");
        play.Repeat(
                () => play.SteerByWorth(Worths, flowerPlayer.XMax, best: false, otherwise: Vector2.UnitY),
                until: () => play.World.TimeScale == 0,
                within: 60
            )
            .LetGo();
        // A low rating still finishes the level, so the stored level is 2 here as well.
        play.Expect(plant.flowerCount <= 3 && play.Shows("Not bad!") && play.Store.Int("level") == 2);
        play.Picture("ending");
    }

    /// <summary>How many parts of the plant show.</summary>
    static int Shown(flowerPlayer plant) =>
        (plant.branch.Active ? 1 : 0) + plant.leaf.Count(part => part.Active) + plant.flower.Count(part => part.Active);
}
