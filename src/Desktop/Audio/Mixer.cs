namespace Fairground.Desktop;

/// <summary>Adds up the sounds that are playing. The game starts and stops them while the device's thread reads.</summary>
public sealed class Mixer
{
    const int MostOneShots = 24;

    readonly List<Voice> voices = [];

    /// <summary>A loop begins again; any other sound overlaps its own earlier starts.</summary>
    public void Start(Speaker speaker)
    {
        var voice = new Voice(speaker, speaker.Sound.Making);
        lock (voices)
        {
            if (speaker.Loops)
                Stop(speaker);
            else if (voices.Count(IsOneShot) >= MostOneShots)
                voices.Remove(voices.First(IsOneShot));
            voices.Add(voice);
        }

        static bool IsOneShot(Voice voice) => !voice.Speaker.Loops;
    }

    public void Stop(Speaker speaker)
    {
        lock (voices)
            voices.RemoveAll(voice => voice.Speaker == speaker);
    }

    /// <summary>Writes the next samples, each from -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>It is silent until its samples are made, so that the first playing of a long sound holds up no frame.</summary>
    sealed class Voice(Speaker speaker, Task<float[]> making)
    {
        int next;

        public Speaker Speaker => speaker;
        public bool HasEnded => making.IsCompletedSuccessfully && next == making.Result.Length;

        public void AddTo(Span<float> output)
        {
            if (!making.IsCompletedSuccessfully)
                return;
            var samples = making.Result;
            for (var i = 0; i < output.Length && !HasEnded; i++)
            {
                output[i] += samples[next++] * speaker.Volume;
                if (HasEnded && speaker.Loops)
                    next = 0;
            }
        }
    }
}
