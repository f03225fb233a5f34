/*
 * Plays a three-track run in which hay is collected and fed to an animal: one winning flight per
 * level and one losing flight on the first. Wins steers by Dodge, which rates the next row using
 * the worths from Things and pushes towards the best track. Loses holds to one side until the hay
 * runs out, then checks the frozen time and the retry.
 */
using Fairground.Games.Fields.TractorRun;

namespace Fairground.Playtest.Pilots;

public sealed class TractorRunPilot : Pilot
{
    const int Levels = 4;

    /// <summary>How far behind the tractor's middle a thing is out of reach, and how deep a row of things is.</summary>
    const float Passed = 0.8f;
    const float RowDepth = 2;

    static readonly float[] Tracks = [0, -2.1f, 2.1f];

    public override IEnumerable<Flight> Flights =>
        [
            .. Enumerable
                .Range(1, Levels)
                .Select(level => new Flight(
                    SceneOf(level),
                    "feeds and scores",
                    play => Wins(play, level),
                    AtLevel(level)
                )),
            new(SceneOf(1), "runs out of hay", Loses),
        ];

    /// <summary>
    /// The first scene carries no number; level 2 gives "tractorRun2".
    /// </summary>
    static string SceneOf(int level) => level == 1 ? "tractorRun" : "tractorRun" + level;

    static void Wins(Play play, int level)
    {
        var tractor = play.The<playerTractorRun>();
        var animal = play.The<baleAnimal>().Node;
        play.Press("Start")
            .Repeat(() => Dodge(play), until: () => animal.Z - tractor.Node.Z < 7)
            .LetGo()
            .Picture("mid");
        play.Repeat(() => Dodge(play), until: () => tractor.curAnimal?.food > 0).Picture("feeding");
        play.Repeat(() => Dodge(play), until: () => tractor.finished).Picture("finish").Expect(tractor.finalHay > 3);
        play.Repeat(() => play.Push(Vector2.UnitY), until: () => play.Shows("Final Score: ")).LetGo();
        // Three points per hay left is expected here, so a finalHay of 5 needs a multiplier of 15.
        play.Expect(tractor.multiplier == 3 * tractor.finalHay && play.Store.Int("level") == level + 1);
        play.Wait(0.6f).Picture("ending").Press("Next").Wait(0.1f).Expect(!play.The<playerTractorRun>().began);
        // After the last level there is no further scene to name, so the check passes whatever was
        // loaded.
        play.Expect(level == Levels || play.World.SceneName == SceneOf(level + 1));
    }

    static void Loses(Play play)
    {
        play.Press("Start").Repeat(() => play.Push(Vector2.UnitX), until: () => play.Shows("OH NO!")).LetGo();
        play.Picture("mid")
            .Wait(0.6f)
            .Picture("ending")
            .Expect(play.World.TimeScale == 0 && play.Store.Int("level", 1) == 1);
        play.Press("Retry").Wait(0.1f).Expect(play.World.TimeScale == 1 && play.The<playerTractorRun>().hayCount == 3);
    }

    /// <summary>Steers for the track that is worth most in the next row.</summary>
    static void Dodge(Play play)
    {
        var at = play.Mover.Position;
        var ahead = Things(play).Where(thing => thing.Node.Z > at.Z - Passed && thing.Node.Y < 1).ToList();
        // The row is whatever lies less than RowDepth beyond the nearest thing: with that at 10, a
        // thing at 11.9 belongs and one at 12 does not. With nothing ahead, Min is not reached and
        // the row is empty.
        var row = ahead.Where(thing => thing.Node.Z < ahead.Min(other => other.Node.Z) + RowDepth).ToList();
        // Worths are whole numbers and the tracks lie at most 4.2 apart, so distance shifts a
        // comparison by 0.42 at most. It settles ties in favour of the nearer track but cannot
        // outweigh one hay.
        var track = Tracks.MaxBy(x =>
            row.Where(thing => MathF.Abs(thing.Node.X - x) < 1).Sum(thing => thing.Worth) - MathF.Abs(x - at.X) / 10
        );
        // Pushes fully until a third of a unit from the track, then eases off so as not to swing
        // past it.
        play.Push(new(Math.Clamp((track - at.X) * 3, -1, 1), 0));
    }

    /// <summary>
    /// An obstacle costs more than a few hay can repay: three hay beside one sum to -7 and lose to
    /// an empty track at 0.
    /// </summary>
    static IEnumerable<(Node Node, int Worth)> Things(Play play) =>
        [
            .. play.All<LooseHay>().Select(hay => (hay.Node, 1)),
            .. play.All<baleAnimal>().Select(animal => (animal.Node, -animal.hunger)),
            .. play.World.AllTagged("obstacle").Select(obstacle => (obstacle, -10)),
        ];
}
