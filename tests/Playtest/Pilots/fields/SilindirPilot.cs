/*
 * Steers a roller over a street until nothing stands, then checks the win and the reload. The
 * second flight drives forward into banknotes and checks that the speed falls to 1.25 and is back
 * at 3 after letting go. Standing is both the source of targets and the stopping count for
 * RollOver.
 */
using Fairground.Games.Fields.ScrapeMoney;
using Fairground.Games.Fields.Silindir;

namespace Fairground.Playtest.Pilots;

public sealed class SilindirPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("silindir", "flattens the street", Flattens), new("silindir", "is slowed by banknotes", MeetsNotes)];

    static void Flattens(Play play)
    {
        var roller = play.The<silindirPlayer>();
        RollOver(play, leaving: roller.allObj.Length - 13).Picture("mid");
        // One thing left must not win even after 2.5 seconds, which ties the win to the last one.
        RollOver(play, leaving: 1).Wait(2.5f).Expect(!roller.done && !play.Shows("YOU WIN!"));
        RollOver(play, leaving: 0).WaitToSee("YOU WIN!", within: 1.5f);
        play.Wait(0.7f).Picture("ending").WaitForLoad("silindir", within: 0.9f);
    }

    static void MeetsNotes(Play play)
    {
        var roller = play.The<silindirPlayer>();
        play.Repeat(() => play.Steer(Axis.Forward), until: () => roller.speed == 1.25f)
            .Expect(roller.silindir.speed == 40);
        play.Wait(0.6f).Picture("mid").LetGo().Wait(2);
        play.Expect(roller.speed == 3 && roller.Node.Get<scrapemoneyPlayer>().moneys.Any(note => note.Active));
    }

    static Play RollOver(Play play, int leaving) =>
        play.Drive(
            () => play.NearestOf(Standing(play), $"more than {leaving} things standing").Position,
            until: () => Standing(play).Count() <= leaving,
            within: 120
        );

    /// <summary>
    /// A silindirObject drops out once its node is no higher than FlatHeight, a silindirPopobj once
    /// NodesOf no longer finds it.
    /// </summary>
    static IEnumerable<Node> Standing(Play play) =>
        play.NodesOf<silindirObject>()
            .Where(node => node.Y > silindirObject.FlatHeight)
            .Concat(play.NodesOf<silindirPopobj>());
}
