using System.ComponentModel;
using System.Diagnostics;

namespace Fairground.Desktop;

/// <summary>The real outside: files, sound, the network, the browser and the terminal.</summary>
internal sealed class DesktopHost(Options options, StoreFile storeFile) : IHost, IDisposable
{
    readonly ConnectionCheck connection = new(options.CheckAddress);
    readonly Mixer mixer = new();
    readonly HashSet<string> wantedScreenshots = [];
    readonly HashSet<string> failedScreenshots = [];
    SoundDevice? soundDevice;

    public Store Store => storeFile.Store;
    public string Language { get; } = SystemLanguage.Find();
    public Action<string>? LogListener { get; } = options.IsVerbose ? Console.WriteLine : null;
    public bool HasQuit { get; private set; }

    public void SaveStore() => storeFile.Save();

    public void ReportFault(string place, Exception fault) => Console.Error.WriteLine($"Fault in {place}: {fault}");

    public Task<bool> CheckConnection() => Task.Run(connection.Run);

    public void OpenAddress(string address)
    {
        if (WebAddress.Opener(address) is not { } opener)
        {
            Console.Error.WriteLine($"Not opening {address}, which is no web address.");
            return;
        }
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"Found no browser to open {address} in.");
        }
    }

    public void SaveScreenshot(string fileName) => wantedScreenshots.Add(fileName);

    /// <summary>
    /// Saves the picture just drawn under each name that was asked for since the last one, and says where it went: a
    /// name without a folder is in the folder that the program was started from.
    /// </summary>
    public void TakeScreenshots(Action<string> save)
    {
        foreach (var fileName in wantedScreenshots)
            try
            {
                save(fileName);
                Console.WriteLine($"Saved the picture as {Path.GetFullPath(fileName)}.");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                if (failedScreenshots.Add(fileName))
                    Console.Error.WriteLine($"The screenshot was not saved. {fault.Message}");
            }
        wantedScreenshots.Clear();
    }

    public void StartSound(Speaker speaker)
    {
        // Most games are silent, so the device is only opened for the first sound.
        soundDevice ??= new(mixer);
        if (soundDevice.IsOpen)
            mixer.Start(speaker);
    }

    public void StopSound(Speaker speaker) => mixer.Stop(speaker);

    public void Quit() => HasQuit = true;

    public void Dispose() => soundDevice?.Dispose();
}
