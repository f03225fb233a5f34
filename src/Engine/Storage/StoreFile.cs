using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Fairground.Engine;

/// <summary>
/// Keeps a file in step with a store. Each save carries only the keys that this process changed, merged into what the
/// file holds at that moment, so that several programs can share one file. The file is written on another thread and
/// replaced in one move, so it is whole at every moment. Trouble with it is reported in a sentence and never stops play.
/// </summary>
public sealed partial class StoreFile : IDisposable
{
    const double SecondsBetweenSaves = 0.5;

    /// <summary>How long a save waits for another program that is saving to the same file.</summary>
    static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(10);

    readonly string path;
    readonly Action<string> report;

    /// <summary>False when the file could not be read, and saving might destroy it.</summary>
    readonly bool maySave;

    /// <summary>The changes not yet in the file. The writing thread takes them and puts back what it could not write.</summary>
    readonly Dictionary<string, StoredNumber> unwritten = [];
    Task writing = Task.CompletedTask;
    double sinceSave;
    bool hasReportedFailure;

    public StoreFile(string path, Action<string> report)
    {
        (this.path, this.report) = (Path.GetFullPath(path), report);
        try
        {
            if (File.Exists(this.path))
            {
                this.path = File.ResolveLinkTarget(this.path, returnFinalTarget: true)?.FullName ?? this.path;
                if (Path.GetDirectoryName(this.path) == "/dev")
                    throw new IOException("it is a device");
                Store.Restore(Merge([]));
            }
            maySave = true;
        }
        catch (Exception fault) when (IsFileTrouble(fault))
        {
            report($"Cannot use {this.path}, so this run's progress will not be saved: {Reason(fault)}.");
        }
    }

    public Store Store { get; } = new();

    /// <summary>Call it as real time passes: it saves often enough that the file is never a second behind.</summary>
    public void Pass(double seconds)
    {
        sinceSave += seconds;
        if (sinceSave >= SecondsBetweenSaves)
            Save();
    }

    /// <summary>Starts writing what has changed, and returns at once.</summary>
    public void Save()
    {
        sinceSave = 0;
        var changes = Store.TakeChanges();
        if (!maySave)
            return;
        lock (unwritten)
        {
            foreach (var (key, number) in changes)
                unwritten[key] = number;
            if (unwritten.Count == 0)
                return;
        }
        writing = writing.ContinueWith(_ => WriteUnwritten(), TaskScheduler.Default);
    }

    /// <summary>Saves, and waits until that is done.</summary>
    public void Dispose()
    {
        Save();
        writing.Wait();
    }

    static bool IsFileTrouble(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Why a file operation failed, in words that name no file.</summary>
    static string Reason(Exception fault) =>
        fault switch
        {
            UnauthorizedAccessException => "permission denied",
            // Elsewhere than on Windows, the number of an input or output fault is the system's error number.
            IOException when !OperatingSystem.IsWindows() && fault.HResult is > 0 and < 4096 => Marshal
                .GetPInvokeErrorMessage(fault.HResult)
                .ToLowerInvariant(),
            _ => QuotedPath().Replace(fault.Message, "").TrimEnd('.', ' ', ':'),
        };

    [GeneratedRegex(@"\s*:?\s*'[^']*'")]
    private static partial Regex QuotedPath();

    void WriteUnwritten()
    {
        KeyValuePair<string, StoredNumber>[] changes;
        lock (unwritten)
            changes = [.. unwritten];
        if (changes.Length == 0)
            return;
        try
        {
            Merge(changes);
            // What was changed again meanwhile stays, for the next save.
            lock (unwritten)
                foreach (var (key, number) in changes)
                    if (unwritten.TryGetValue(key, out var now) && now == number)
                        unwritten.Remove(key);
            hasReportedFailure = false;
        }
        catch (Exception fault) when (IsFileTrouble(fault))
        {
            if (!hasReportedFailure)
                report($"Cannot save progress to {path}: {Reason(fault)}.");
            hasReportedFailure = true;
        }
    }

    /// <summary>
    /// Puts the changes into what the file holds, and returns the result. What cannot be read is set aside, so that
    /// nothing is lost and it is not found again.
    /// </summary>
    Dictionary<string, StoredNumber> Merge(KeyValuePair<string, StoredNumber>[] changes)
    {
        if (changes.Length == 0 && ReadFile() is { Unreadable: [] } clean)
            return clean.Numbers;
        using var held = Hold();
        var read = ReadFile();
        var isDamaged = read is not { Unreadable: [] };
        var found = read is { Unreadable: [] } ? read : SetAside(read);
        foreach (var (key, number) in changes)
            found.Numbers[key] = number;
        if (changes.Length > 0 || (isDamaged && File.Exists(path)))
            Replace(found.Numbers);
        return found.Numbers;
    }

    /// <summary>What the file holds now: nothing when there is no file, and null when it is no store at all.</summary>
    StoreText? ReadFile() => File.Exists(path) ? StoreFormat.Read(File.ReadAllText(path)) : new();

    StoreText SetAside(StoreText? found)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        if (found == null)
        {
            File.Move(path, aside);
            report($"The saved progress in {path} was damaged. It is kept as {aside}, and play starts afresh.");
            return new();
        }
        using (var stream = File.Create(aside))
            StoreFormat.WriteUnreadable(stream, found.Unreadable);
        var names = string.Join(", ", found.Unreadable.Select(entry => $"\"{entry.Key}\""));
        report(
            $"Some of the saved progress in {path} could not be read: {names}. It is kept in {aside}, and the rest is as it was."
        );
        found.Unreadable.Clear();
        return found;
    }

    /// <summary>Waits until no other program is saving to the file, and keeps others waiting until disposed.</summary>
    FileStream Hold()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(5))
            try
            {
                return new(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException fault) when (IsHeldElsewhere(fault) && waited.Elapsed < LockPatience) { }
    }

    // The error numbers for a lock that is held: EWOULDBLOCK on Linux and on macOS, and a sharing violation on Windows.
    static bool IsHeldElsewhere(IOException fault) =>
        fault.GetType() == typeof(IOException) && fault.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>Writes a new file beside the old one, with its permissions, and moves it over the old one.</summary>
    void Replace(Dictionary<string, StoredNumber> numbers)
    {
        var draft = $"{path}.{Environment.ProcessId}.new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        UnixFileMode? mode = null;
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            options.UnixCreateMode = mode = File.GetUnixFileMode(path);
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                StoreFormat.Write(stream, numbers);
                stream.Flush(flushToDisk: true);
            }
            // The creation mode is narrowed by the process's mask, which the old file may not have been.
            if (mode != null && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(draft, mode.Value);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
