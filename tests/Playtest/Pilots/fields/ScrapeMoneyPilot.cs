using Fairground.Games.Fields.ScrapeMoney;

namespace Fairground.Playtest.Pilots;

public sealed class ScrapeMoneyPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("scrapemoney", "scrapes notes onto the stack", Scrapes)];

    static void Scrapes(Play play)
    {
        var scraper = play.The<scrapemoneyPlayer>();
        play.Repeat(() => play.Steer(Axis.Forward), until: () => scraper.speed == 0.5f);
        play.DriveAlong(new(-1.5f, 0, 4), new(-1.5f, 0, 6.5f), new(0.5f, 0, 7))
            .Picture("mid")
            .DriveTo(new Vector3(0, 0, 11));
        play.Wait(4).Expect(scraper.money >= 20 && scraper.speed == 2.5f);
        play.Expect(scraper.moneys.Count(note => note.Active) == scraper.money);
        play.Expect(play.All<scrapemoneyGroundmoney>().All(note => !note.done));
    }
}
