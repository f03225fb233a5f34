/*
 * Runs the clothes runner on its two levels: gathers at least five pieces, steers an iron over the
 * pile, and checks the score and the step to the other scene. One routine serves both flights,
 * told apart by level and next scene. The iron must be named as the steered node before its own
 * lanes are used.
 */
using Fairground.Games.Runners.Clothes;

namespace Fairground.Playtest.Pilots;

public sealed class ClothesPilot : Pilot
{
    static readonly float[] Lanes = [0, -1.5f, 1.5f];
    static readonly float[] IronLanes = [0, -1.3f, 1.3f];

    public override IEnumerable<Flight> Flights =>
        [
            new("clothes", "irons the pile", play => Irons(play, level: 1, next: "clothes2")),
            new("clothes2", "irons the pile", play => Irons(play, level: 2, next: "clothes"), AtLevel(2)),
        ];

    static void Irons(Play play, int level, string next)
    {
        var runner = play.The<playerClothes>();
        var iron = play.The<clothesIron>();
        play.Press("Start")
            .Repeat(
                () => play.SteerForLane(Lanes, ("good", 1), ("obstacle", -10)),
                until: () => runner.clotchesCount >= 5
            )
            .Picture("mid")
            .Repeat(() => play.SteerForLane(Lanes, ("good", 1), ("obstacle", -10)), until: () => runner.finished)
            .LetGo();
        var pile = runner.clotchesCount;
        // The top piece shows and the one above it doesn't; a full pile is tested first, so c is
        // not read past the last piece.
        play.Expect(pile >= 5 && runner.c[pile - 1].Active && (pile == playerClothes.Pile || !runner.c[pile].Active));
        play.Steers = () => iron.Node;
        play.Repeat(() => play.SteerForLane(IronLanes, ("good", 1)), until: () => iron.bonus >= 3)
            .Picture("ironing")
            .Repeat(() => play.SteerForLane(IronLanes, ("good", 1)), until: () => play.Shows("Final Score: "))
            .LetGo();
        // With bonus 3 and 5 pieces the product is 15, so final scores from 9 to 20 pass.
        var extra = iron.finalScore - iron.bonus * runner.clotchesCount;
        play.Expect(iron.bonus >= 3 && extra is >= -6 and <= 5 && play.World.TimeScale == 0);
        // Read before Next and again after it, since it is the press that must raise the level.
        play.Expect(play.Store.Int("level", 1) == level);
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f);
        play.Expect(play.Store.Int("level") == level + 1);
        play.Expect(play.World.SceneName == next && !play.The<playerClothes>().began);
    }
}
