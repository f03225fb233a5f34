using System.Diagnostics;

namespace Fairground.Playtest;

/// <summary>Measures each scene under its pilot, one at a time, against the budgets. Times are in milliseconds.</summary>
static class SceneBench
{
    const double LoadBudget = 200;
    const double MeanTickBudget = 1;
    const double SlowTickBudget = 4;
    const double DrawBudget = 33;
    const double MedianDrawBudget = 16;
    const int FramesDrawn = 16;

    sealed record Figures(double Load, double MeanTick, double SlowTick, int Objects, double Draw)
    {
        public bool AreWithinBudget =>
            Load <= LoadBudget && MeanTick <= MeanTickBudget && SlowTick <= SlowTickBudget && Draw <= DrawBudget;
    }

    public static int Run(IReadOnlyList<string> scenes, int seed)
    {
        using var studio = new Studio();
        Console.WriteLine($"     {"scene", -22}{"load", 8}{"tick", 8}{"p99", 8}{"objects", 9}{"draw", 8}");
        Console.WriteLine(
            $"     {"budget (ms)", -22}{LoadBudget, 8}{MeanTickBudget, 8}{SlowTickBudget, 8}{"", 9}{DrawBudget, 8}"
        );
        var all = scenes.Select(scene => Report(scene, seed, studio)).ToList();
        List<bool> verdicts = [.. all.Select(figures => figures?.AreWithinBudget ?? false)];

        // The median's budget is for the whole collection, so a selection only shows its own.
        var median = Share([.. all.OfType<Figures>().Select(figures => figures.Draw)], 0.5);
        Console.WriteLine($"     median draw {median:0.0} ms, budget {MedianDrawBudget} ms over all scenes");
        if (scenes.Count == Catalogue.Scenes.Count)
            verdicts.Add(median <= MedianDrawBudget);
        return Runs.Close(verdicts.Count(passed => passed), verdicts.Count(passed => !passed));
    }

    static Figures? Report(string scene, int seed, Studio studio)
    {
        try
        {
            var figures = Measure(PilotVerb.FlightsOf(scene).First(), seed, studio);
            var (load, mean, slow, objects, draw) = figures;
            Console.WriteLine(
                $"{(figures.AreWithinBudget ? "ok  " : "MISS")} {scene, -22}{load, 8:0.0}{mean, 8:0.000}{slow, 8:0.00}{objects, 9}{draw, 8:0.0}"
            );
            return figures;
        }
        catch (PlayFailed failure)
        {
            Console.WriteLine($"FAIL {scene}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Three like flights: one warms the code and tells the length, one is drawn, one is timed undisturbed.</summary>
    static Figures Measure(Flight flight, int seed, Studio studio)
    {
        var length = 0;
        Fly(flight.Begin(seed), flight, (_, _) => length++);

        List<double> draws = [];
        var seen = 0;
        Fly(
            flight.Begin(seed),
            flight,
            (world, _) =>
            {
                if (seen++ % (length / FramesDrawn + 1) != 0)
                    return;
                // A frame out of the blue also pays for everything that is new since the last one.
                studio.Darkroom.Draw(world);
                draws.Add(studio.Darkroom.Draw(world).TotalMilliseconds);
            }
        );

        GC.Collect();
        var began = Stopwatch.GetTimestamp();
        var play = flight.Begin(seed);
        var load = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        List<double> ticks = [];
        var objects = 0;
        Fly(
            play,
            flight,
            (world, took) =>
            {
                ticks.Add(took.TotalMilliseconds);
                objects = Math.Max(objects, world.ShownCount);
            }
        );
        return new(load, ticks.Average(), Share(ticks, 0.99), objects, draws.Average());
    }

    /// <summary>Tells of every tick that is spent in the opening scene and does not load one.</summary>
    static void Fly(Play play, Flight flight, Action<World, TimeSpan> ticked)
    {
        var (scene, loads) = (play.World.SceneName, play.World.SceneLoads);
        play.Ticked = took =>
        {
            if (play.World.SceneLoads == loads && play.World.SceneName == scene)
                ticked(play.World, took);
            loads = play.World.SceneLoads;
        };
        flight.Run(play);
    }

    static double Share(List<double> values, double share) =>
        values.Order().ElementAtOrDefault((int)(values.Count * share));
}
