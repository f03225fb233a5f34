namespace Fairground.Engine;

/// <summary>Everything outside the world. The desktop window is one host; tests and playtests use a headless one.</summary>
public interface IHost
{
    Store Store { get; }

    /// <summary>The system's language as two letters, such as "en" or "pt".</summary>
    string Language { get; }

    /// <summary>Who listens to the debug log, if anyone.</summary>
    Action<string>? LogListener { get; }

    /// <summary>Makes the store last. The world calls it at every scene load.</summary>
    void SaveStore();

    /// <summary>Told once per place about an exception that ended a callback.</summary>
    void ReportFault(string place, Exception fault);

    /// <summary>Requests the check address: true on an answer, false on an error or a time-out. It never throws.</summary>
    Task<bool> CheckConnection();

    void OpenAddress(string address);

    /// <summary>Saves the next picture, as JPEG or PNG by the name's ending.</summary>
    void SaveScreenshot(string fileName);

    /// <summary>Plays the speaker's sound from its beginning.</summary>
    void StartSound(Speaker speaker);

    void StopSound(Speaker speaker);

    void Quit();
}
