/*
 * Turns each pairing of a flight and a seed into a run, which Runs carries out on worker threads.
 * With a folder for shots, a run that reaches a new moment queues a picture and waits, while the
 * calling thread serves the queue from inside Runs.Report. The studio must therefore be opened on
 * the thread that calls Report.
 */
namespace Fairground.Playtest;

/// <summary>Flies every flight of the scenes. A scene without one fails.</summary>
static class PilotVerb
{
    public static int Run(IEnumerable<string> scenes, int[] seeds, DirectoryInfo? shots)
    {
        shots?.Create();
        using var studio = shots == null ? null : new Studio();
        // The second flight of "ring toss" gets the stem "ring-toss.2"; the first gets no number.
        var runs =
            from scene in scenes
            from numbered in FlightsOf(scene).Index()
            from seed in seeds
            let stem = scene.Replace(' ', '-') + (numbered.Index == 0 ? "" : $".{numbered.Index + 1}")
            select Fly(
                numbered.Item,
                seed,
                (world, moment) => studio?.Order(world, Path.Join(shots?.FullName, $"{stem}.{moment}.png"))
            );
        return Runs.Report(runs, studio == null ? null : studio.ServeOrders);
    }

    /// <summary>
    /// The default flight throws when run, so a scene without flights gives one failure per seed
    /// instead of no runs.
    /// </summary>
    public static IEnumerable<Flight> FlightsOf(string scene) =>
        Pilot
            .AllFlights.Where(flight => flight.Scene == scene)
            .DefaultIfEmpty(new(scene, "has a pilot", play => throw play.Failure("no flight begins in this scene")));

    /// <param name="photograph">Called once for each moment, the first time that it is marked.</param>
    public static Run Fly(Flight flight, int seed, Action<World, string> photograph) =>
        new(
            $"\"{flight.Scene}\" {flight.Goal}, seed {seed}",
            watchdog =>
            {
                var play = watchdog.Watch(flight.Begin(seed));
                HashSet<string> moments = [];
                play.Photographer = moment =>
                {
                    if (moments.Add(moment))
                        photograph(play.World, moment);
                };
                try
                {
                    flight.Run(play);
                }
                catch
                {
                    // The bare rethrow keeps the stack trace, from which Runs reads the lines to
                    // report.
                    play.Picture(Play.Failed);
                    throw;
                }
                return $"{play.World.Ticks * World.TickLength:0} s of play";
            }
        );
}
