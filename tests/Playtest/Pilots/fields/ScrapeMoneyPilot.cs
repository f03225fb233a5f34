/*
 * Flies the money scraper twice: Scrapes follows a fixed path and checks speed and stack, and
 * Clears takes every note from the floor and presses Refill. Clears repeats Scrape, which handles
 * one note at a time, until Stuck finds no note that is not done.
 */
using Fairground.Games.Fields.ScrapeMoney;

namespace Fairground.Playtest.Pilots;

public sealed class ScrapeMoneyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("scrapemoney", "scrapes notes onto the stack", Scrapes),
            new("scrapemoney", "clears the floor and refills it", Clears),
        ];

    static void Scrapes(Play play)
    {
        var scraper = play.The<scrapemoneyPlayer>();
        play.Repeat(() => play.Steer(Axis.Forward), until: () => scraper.speed == 0.5f);
        play.DriveAlong(new(-1.5f, 0, 4), new(-1.5f, 0, 6.5f), new(0.5f, 0, 7))
            .Picture("mid")
            .DriveTo(new Vector3(0, 0, 11));
        play.Wait(4).Expect(scraper.money >= 20 && scraper.speed == 2.5f);
        // The stack must show exactly one active note for each one counted in money.
        play.Expect(scraper.moneys.Count(note => note.Active) == scraper.money);
        play.Expect(play.All<scrapemoneyGroundmoney>().All(note => !note.done));
    }

    static void Clears(Play play)
    {
        var notes = play.All<scrapemoneyGroundmoney>().Count;
        play.Repeat(() => Scrape(play), until: () => !Stuck(play).Any(), within: 300);
        // The wait gives the last notes time to arrive before the money is compared with the
        // number first found on the floor.
        play.LetGo().Wait(4).Picture("mid").Expect(play.The<scrapemoneyPlayer>().money == notes);
        play.Press("Refill").Wait(0.1f).Expect(Stuck(play).Count() == notes);
    }

    /// <summary>The blade is well ahead of the scraper, so it backs away from a note that is too near to reach.</summary>
    static void Scrape(Play play)
    {
        var blade = play.The<scrapemoneyPlayer>().checker.Node.Position;
        var note = Stuck(play).MinBy(node => Vector3.Distance(node.Position, blade))!;
        // The retreat goes to the middle line and 3 along Z towards the centre at 7, so a note at
        // 5 sends the scraper to 8 and one at 9 to 6.
        var inward = new Vector3(0, 0, note.Z + (note.Z < 7 ? 3 : -3));
        if (play.DistanceTo(note.Position) < 1)
            play.DriveTo(inward);
        // Coming within 1 ends the drive even if the note still sticks; the next call then backs
        // off before trying again.
        play.Drive(note, until: () => !Stuck(play).Contains(note) || play.DistanceTo(note.Position) < 1);
    }

    static IEnumerable<Node> Stuck(Play play) => play.NodesOf<scrapemoneyGroundmoney>(note => !note.done);
}
