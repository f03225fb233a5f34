/*
 * Grows a crowd at two markers, then ends the run with the S key and retries. The single flight
 * waits for each marker's people to be counted before it steers for the next, so the two gains
 * cannot run together.
 */
using Fairground.Games.Runners.LevelUpPeople;

namespace Fairground.Playtest.Pilots;

public sealed class LevelUpPeoplePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("leveluppeople", "touches two markers for six people, then gives up with S", GrowsAndGivesUp)];

    static void GrowsAndGivesUp(Play play)
    {
        var crowd = play.The<leveluppeoplePlayer>();
        var start = crowd.Node.Z;
        play.Wait(0.5f).Expect(crowd.Node.Z > start && crowd.count == 0).Picture("opening");
        // Sorted and fixed as a list beforehand, since touching a marker switches it off while the
        // loop is still running.
        foreach (var marker in play.World.AllTagged("point").OrderBy(node => node.Z).Take(2).ToList())
        {
            var before = crowd.count;
            play.LineUpWith(marker, until: () => !marker.Active);
            play.Wait(until: () => crowd.count == before + leveluppeoplePlayer.PerMarker, within: 2);
        }
        play.Wait(0.3f);
        var shown = crowd.people.Where(person => person.Active).ToList();
        // Six visible people who are also the first six show that places fill from the front
        // without gaps.
        play.Expect(shown.Count == 6 && crowd.people.Take(6).All(person => person.Active));
        play.Expect(shown.All(person => person.Scale == Vector3.One) && crowd.addCount == 0);
        play.Picture("mid");

        play.Type(Key.S).Expect(crowd.failText.Active && play.World.TimeScale == 0);
        var stopped = crowd.Node.Position;
        play.Wait(0.5f).Expect(crowd.Node.Position == stopped && play.Shows("The crowd gave up"));
        play.Picture("ending").Press("Retry").Wait(0.1f);
        // Looked up again because Retry brings in a new player with an empty crowd.
        play.Expect(play.World.TimeScale == 1 && play.The<leveluppeoplePlayer>().count == 0);
    }
}
