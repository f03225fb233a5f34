namespace Fairground.Engine;

/// <summary>Mono samples from -1 to 1, made when first played.</summary>
public sealed class Sound(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> making = new(() => Task.Run(make));

    public string Name => name;

    /// <summary>The samples, which are made on another thread from the first time that they are asked for.</summary>
    public Task<float[]> Making => making.Value;

    /// <summary>Waits until the samples are made.</summary>
    public float[] Samples => Making.GetAwaiter().GetResult();
}

/// <summary>Plays one sound through the host. It falls silent when it is hidden or removed.</summary>
public sealed class Speaker(Sound sound) : Component
{
    public Sound Sound => sound;
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>; a sound that does not loop may have ended.</summary>
    public bool IsStarted { get; private set; }

    public void Play()
    {
        if (!IsLive)
            return;
        IsStarted = true;
        World.Host.StartSound(this);
    }

    public void Stop()
    {
        if (IsStarted)
            World.Host.StopSound(this);
        IsStarted = false;
    }

    internal override void Left() => Stop();

    internal override void Copied() => IsStarted = false;
}
