/*
 * Runs scenes for a long time and judges each by its mean tick and the memory in use at the end.
 * One path plays on after the pilot with random input, the other reopens the scene over and over
 * and draws it. Both collect tick times through Timed, pass or miss in Report, and hand their
 * counts to Runs.Close.
 */
namespace Fairground.Playtest;

/// <summary>Long runs, one at a time, which show whether a game slows down or swells as it goes on.</summary>
static class Soak
{
    const double MeanTickBudget = 1;
    const double MemoryBudget = 300;
    const int Reloads = 500;
    const float TimedSeconds = 120;

    /// <summary>Goes on from where each scene's pilot stops, and times the last two minutes.</summary>
    public static int Play(IEnumerable<string> scenes, int seed, float seconds)
    {
        // The list plays each scene once; left lazy, the two counts below would each play them all
        // again.
        var verdicts = scenes.Select(scene => Play(scene, seed, seconds)).ToList();
        return Runs.Close(verdicts.Count(passed => passed), verdicts.Count(passed => !passed));
    }

    /// <summary>Reloads each scene again and again under the real renderer.</summary>
    public static int Reload(IEnumerable<string> scenes, int seed)
    {
        using var studio = new Studio();
        var verdicts = scenes.Select(scene => Reload(scene, seed, studio)).ToList();
        return Runs.Close(verdicts.Count(passed => passed), verdicts.Count(passed => !passed));
    }

    static bool Play(string scene, int seed, float seconds)
    {
        var flight = PilotVerb.FlightsOf(scene).First();
        var play = flight.Begin(seed);
        try
        {
            flight.Run(play);
            var monkey = new Monkey(play, seed) { Lingers = true };
            // The timed stretch is part of the total: of 600 seconds, 480 pass here untimed and
            // 120 are measured.
            monkey.Run(seconds - TimedSeconds);
            var ticks = Timed(play);
            monkey.Run(TimedSeconds);
            return Report(scene, play, ticks.Average(), GC.GetTotalMemory(forceFullCollection: true), "heap");
        }
        catch (PlayFailed failure)
        {
            Console.WriteLine($"FAIL \"{scene}\", seed {seed}: {failure.Message}");
            return false;
        }
    }

    static bool Reload(string scene, int seed, Studio studio)
    {
        var play = new Play(scene, seed: seed);
        List<double> ticks = [];
        for (var i = 0; i < Reloads; i++)
        {
            play.Ticked = null;
            play.World.Open(scene);
            // The first wait ends before Timed attaches its list, so only the second wait is
            // recorded. Each round replaces the list, which leaves the last reload's ticks for the
            // verdict.
            ticks = Timed(play.Wait(0.2f));
            studio.Darkroom.Draw(play.Wait(0.2f).World);
        }
        // The working set covers the whole process, so it includes what earlier scenes left
        // behind.
        return Report(scene, play, ticks.Average(), Environment.WorkingSet, "in all");
    }

    /// <summary>
    /// The list is returned empty and fills as the play runs on, so average it only after more
    /// ticks.
    /// </summary>
    static List<double> Timed(Play play)
    {
        List<double> ticks = [];
        play.Ticked = took => ticks.Add(took.TotalMilliseconds);
        return ticks;
    }

    static bool Report(string scene, Play play, double meanTick, long bytes, string counted)
    {
        var megabytes = bytes / 1e6;
        var passed = meanTick <= MeanTickBudget && megabytes <= MemoryBudget;
        Console.WriteLine(
            $"{(passed ? "ok  " : "MISS")} \"{scene}\": tick {meanTick:0.000} ms, {play.World.ShownCount} objects, {megabytes:0} MB {counted}, after {play.World.SceneLoads} loads"
        );
        return passed;
    }
}
