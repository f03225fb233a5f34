using System.Diagnostics;

namespace Fairground.Playtest;

/// <summary>
/// Measures each scene under its pilot, one at a time, against the budgets, and then the flights that play a scene at
/// its largest. Times are in milliseconds. A frame's drawing is judged as a share of a reference frame drawn in turn
/// with it, so that the verdict does not depend on how many cores the rest of the machine leaves free.
/// </summary>
static class SceneBench
{
    const double LoadBudget = 200;
    const double MeanTickBudget = 1;
    const double SlowTickBudget = 4;
    const double DrawBudget = 1.5;
    const double MedianDrawBudget = 0.75;
    const int FramesDrawn = 16;

    /// <summary>Frames drawn a tick apart before each that is timed.</summary>
    const int FramesLeadingUp = 2;

    /// <param name="Draw">The mean time to draw a frame.</param>
    /// <param name="Reference">The mean time to draw the reference frame, in turn with those.</param>
    sealed record Figures(double Load, double MeanTick, double SlowTick, int Objects, double Draw, double Reference)
    {
        public double DrawShare => Draw / Reference;

        public bool AreWithinBudget =>
            Load <= LoadBudget && MeanTick <= MeanTickBudget && SlowTick <= SlowTickBudget && DrawShare <= DrawBudget;
    }

    public static int Run(IReadOnlyList<string> scenes, int seed)
    {
        using var studio = new Studio();
        Console.WriteLine(
            $"     {"scene", -22}{"load", 8}{"tick", 8}{"p99", 8}{"objects", 9}{"draw", 8}{"ref.", 7}{"share", 7}"
        );
        Console.WriteLine(
            $"     {"budget (ms)", -22}{LoadBudget, 8}{MeanTickBudget, 8}{SlowTickBudget, 8}{"", 9}{"", 8}{"", 7}{DrawBudget, 7}"
        );
        var all = scenes.Select(scene => Report(scene, PilotVerb.FlightsOf(scene).First(), seed, studio)).ToList();
        var heaviest = scenes
            .SelectMany(PilotVerb.FlightsOf)
            .Where(flight => flight.IsHeaviest)
            .Select(flight => Report(flight.Scene + ", largest", flight, seed, studio))
            .ToList();
        List<bool> verdicts = [.. all.Concat(heaviest).Select(figures => figures?.AreWithinBudget ?? false)];

        // The median's budget is for the whole collection, so a selection only shows its own; it takes each scene once.
        var measured = all.OfType<Figures>().ToList();
        var median = Share([.. measured.Select(figures => figures.DrawShare)], 0.5);
        Console.WriteLine(
            $"     median draw {median:0.00} of the reference, budget {MedianDrawBudget} over all scenes"
                + $" (reference {Share([.. measured.Select(figures => figures.Reference)], 0.5):0.0} ms;"
                + $" {ReferenceFrameWork})"
        );
        if (scenes.Count == Catalogue.Scenes.Count)
            verdicts.Add(median <= MedianDrawBudget);
        return Runs.Close(verdicts.Count(passed => passed), verdicts.Count(passed => !passed));
    }

    static Figures? Report(string scene, Flight flight, int seed, Studio studio)
    {
        try
        {
            var figures = Measure(flight, seed, studio);
            var (load, mean, slow, objects, draw, reference) = figures;
            Console.WriteLine(
                $"{(figures.AreWithinBudget ? "ok  " : "MISS")} {scene, -22}{load, 8:0.0}{mean, 8:0.000}{slow, 8:0.00}"
                    + $"{objects, 9}{draw, 8:0.0}{reference, 7:0.0}{figures.DrawShare, 7:0.00}"
            );
            return figures;
        }
        catch (PlayFailed failure)
        {
            Console.WriteLine($"FAIL {scene}: {failure.Message}");
            return null;
        }
    }

    const string ReferenceFrameWork = "3,000 instanced, shadowed boxes, 4x multisampled";

    /// <summary>Three like flights: one warms the code and tells the length, one is drawn, one is timed undisturbed.</summary>
    static Figures Measure(Flight flight, int seed, Studio studio)
    {
        var length = 0;
        Fly(flight.Begin(seed), flight, (_, _) => length++);

        List<double> draws = [];
        List<double> references = [];
        var seen = 0;
        Fly(
            flight.Begin(seed),
            flight,
            (world, _) =>
            {
                // A frame out of the blue also pays for everything that is new since the last one, and the frame
                // after it for all that the first took to stand still and found moving. So frames a tick apart lead
                // up to the one timed, as in play: what moved in that tick is drawn anew, and what stands is kept.
                var step = seen++ % (length / FramesDrawn + FramesLeadingUp + 1);
                if (step < FramesLeadingUp)
                    studio.Darkroom.Draw(world);
                else if (step == FramesLeadingUp)
                {
                    draws.Add(studio.Darkroom.Draw(world).TotalMilliseconds);
                    references.Add(studio.Darkroom.DrawReference().TotalMilliseconds);
                }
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
        return new(load, ticks.Average(), Share(ticks, 0.99), objects, draws.Average(), references.Average());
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
