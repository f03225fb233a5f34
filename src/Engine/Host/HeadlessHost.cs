namespace Fairground.Engine;

/// <summary>A host with no window, file or network, which writes down what the world asked of it.</summary>
public sealed class HeadlessHost(Store? store = null) : IHost
{
    public Store Store { get; } = store ?? new();
    public string Language { get; set; } = "en";
    public Action<string>? LogListener { get; set; }

    /// <summary>Answers the connection check; at once and with success unless replaced.</summary>
    public Func<Task<bool>> Connection { get; set; } = () => Task.FromResult(true);

    public List<(string Place, Exception Fault)> Faults { get; } = [];
    public List<string> OpenedAddresses { get; } = [];
    public List<string> Screenshots { get; } = [];

    /// <summary>How often each sound was started, by name.</summary>
    public Dictionary<string, int> SoundsStarted { get; } = [];

    public int Saves { get; private set; }
    public bool HasQuit { get; private set; }

    public void SaveStore() => Saves++;

    public void ReportFault(string place, Exception fault) => Faults.Add((place, fault));

    public Task<bool> CheckConnection() => Connection();

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void SaveScreenshot(string fileName) => Screenshots.Add(fileName);

    public void StartSound(Speaker speaker) =>
        SoundsStarted[speaker.Sound.Name] = SoundsStarted.GetValueOrDefault(speaker.Sound.Name) + 1;

    public void StopSound(Speaker speaker) { }

    public void Quit() => HasQuit = true;
}
