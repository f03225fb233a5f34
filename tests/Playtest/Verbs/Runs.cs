using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fairground.Playtest;

/// <summary>One line of a report: it gives its remark, or throws.</summary>
sealed record Run(string Name, Func<Watchdog, string> Go);

/// <summary>Notices a run whose world has stopped ticking.</summary>
sealed class Watchdog
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    long lastSign = Stopwatch.GetTimestamp();

    public bool IsAlarmed => Stopwatch.GetElapsedTime(Volatile.Read(ref lastSign)) > Patience;

    public Play Watch(Play play)
    {
        play.Ticked += _ => Volatile.Write(ref lastSign, Stopwatch.GetTimestamp());
        return play;
    }
}

/// <summary>Carries out runs side by side, with one line for each and a closing count.</summary>
static class Runs
{
    /// <param name="meanwhile">Work for the calling thread, which is the only one that may draw.</param>
    /// <returns>The exit code.</returns>
    public static int Report(IEnumerable<Run> runs, Action? meanwhile = null)
    {
        var waiting = new ConcurrentQueue<Run>(runs);
        var total = waiting.Count;
        var failed = 0;
        var workers = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => OnThread(Work)).ToList();
        while (workers.Any(worker => !worker.Join(meanwhile == null ? 50 : 1)))
            meanwhile?.Invoke();
        return Close(total - failed, failed);

        void Work()
        {
            while (waiting.TryDequeue(out var run))
                if (!Carry(run))
                    Interlocked.Increment(ref failed);
        }
    }

    public static int Close(int passed, int failed)
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static bool Carry(Run run)
    {
        var watchdog = new Watchdog();
        var (passed, remark) = (false, "hangs");
        var thread = OnThread(() =>
        {
            try
            {
                (passed, remark) = (true, run.Go(watchdog));
            }
            catch (Exception failure)
            {
                remark = failure.Message + PlaceOf(failure.GetBaseException());
            }
        });
        while (!thread.Join(1000) && !watchdog.IsAlarmed) { }
        Console.WriteLine($"{(passed ? "ok  " : "FAIL")} {run.Name}: {remark}");
        return passed;
    }

    /// <summary>The innermost lines of a game or a pilot that the failure came through.</summary>
    static string PlaceOf(Exception failure) =>
        string.Concat(
            new StackTrace(failure, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetFileName() is { } file && !Path.GetFileName(file).StartsWith("Play."))
                .Take(3)
                .Select(frame => $" < {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}")
        );

    static Thread OnThread(Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
