/*
 * Starts the built program with the dotnet command in a temporary folder and lets a test watch it
 * from outside. Set Variables first, then call Start, which applies them and begins collecting
 * both output streams line by line. After that WaitUntil polls for a condition while the program
 * runs, and ExitCode waits for its end. Dispose kills whatever still runs and deletes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Fairground.Desktop;

namespace Fairground.Games.Tests.Desktop;

/// <summary>The built program, run as a process in a folder of its own, by default with no display.</summary>
sealed class Launch : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(20);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fairground");
    Process? process;

    /// <summary>
    /// A null value removes a variable that the child would otherwise inherit from the test run.
    /// </summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
    /// <summary>
    /// Lines arrive on other threads while a test reads them, hence the concurrent queues. They are
    /// not emptied by another Start.
    /// </summary>
    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];
    public string StorePath => PathOf("store.json");

    /// <summary>What the store file holds right now, which must not be damaged.</summary>
    public Store Saved => new StoreFile(StorePath, Assert.Fail).Store;

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public Launch Start(params string[] arguments)
    {
        // The program's assembly is found through one of its types. The store path goes first, so
        // that saves land in the test's own folder.
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Pacer).Assembly.Location, "--store", StorePath, .. arguments]
        )
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Variables)
            if (value == null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        process = Process.Start(start)!;
        // The handlers are attached before reading begins, so that no line is missed.
        process.OutputDataReceived += (_, line) => Keep(line.Data, Output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, Errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return this;
    }

    public void WaitUntil(string what, Func<bool> isSo)
    {
        // The condition is tried before the process is looked at, so a program that has ended
        // still passes if what it left behind meets it.
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(Glance))
            if (process!.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain until {what}.\n{string.Join('\n', Output.Concat(Errors))}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process!.Id}"]);
        // This waits for the kill command only, not for the program to react to the signal.
        kill.WaitForExit();
    }

    /// <summary>Waits for the program to end and for all that it printed.</summary>
    public int ExitCode()
    {
        Assert.True(process!.WaitForExit(Patience), "The program did not end.");
        // The wait with a time limit can return before the last lines have been handed over; the
        // one without a limit also waits for the end of both streams.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // No process exists if the test never called Start. The wait keeps the program from using
        // the folder while it is being deleted.
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        folder.Delete(recursive: true);
    }

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        // A null line marks the end of the stream and is not output.
        if (line != null)
            lines.Enqueue(line);
    }
}
