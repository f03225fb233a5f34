namespace Fairground.Engine;

/// <summary>
/// Keeps a file in step with a store. The file is written on another thread and replaced in one move, so it is
/// whole at every moment. Trouble with it is reported in a sentence and never stops play.
/// </summary>
public sealed class StoreFile : IDisposable
{
    const double SecondsBetweenSaves = 0.5;

    readonly string path;
    readonly Action<string> report;

    /// <summary>False when saving would destroy something that could not be read.</summary>
    readonly bool mayReplace;

    KeyValuePair<string, StoredNumber>[]? unwritten;
    Task writing = Task.CompletedTask;
    long savedVersion;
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
                Store = Load();
            }
            mayReplace = true;
        }
        catch (Exception fault) when (IsFileTrouble(fault))
        {
            report($"Cannot use {path}, so this run's progress will not be saved: {fault.Message}");
        }
        savedVersion = Store.Version;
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
        if (!mayReplace || (Store.Version == savedVersion && unwritten == null))
            return;
        savedVersion = Store.Version;
        Volatile.Write(ref unwritten, [.. Store.Numbers]);
        writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    /// <summary>Saves, and waits until that is done.</summary>
    public void Dispose()
    {
        Save();
        writing.Wait();
    }

    static bool IsFileTrouble(Exception fault) => fault is IOException or UnauthorizedAccessException;

    Store Load()
    {
        if (Path.GetDirectoryName(path) == "/dev")
            throw new IOException("It is a device.");
        if (StoreFormat.Read(File.ReadAllText(path)) is { } store)
            return store;
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        report($"The saved progress was damaged. It is kept as {aside}, and play starts afresh.");
        return new();
    }

    // What could not be written stays unwritten, so that the next save tries again.
    void WriteLatest()
    {
        if (Volatile.Read(ref unwritten) is not { } numbers)
            return;
        try
        {
            Replace(numbers);
            Interlocked.CompareExchange(ref unwritten, null, numbers);
        }
        catch (Exception fault) when (IsFileTrouble(fault))
        {
            if (!hasReportedFailure)
                report($"Cannot save progress to {path}: {fault.Message}");
            hasReportedFailure = true;
        }
    }

    void Replace(KeyValuePair<string, StoredNumber>[] numbers)
    {
        var draft = $"{path}.{Environment.ProcessId}.new";
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        try
        {
            using (var stream = File.Create(draft))
            {
                StoreFormat.Write(stream, numbers);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
