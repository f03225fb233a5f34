using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Fairground.Engine.Sound;

namespace Fairground.Desktop;

/// <summary>Plays a mixer through the system's sound device, if there is one.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    const int FloatBits = 32;

    // Held here so that it lives as long as the device's thread calls it.
    readonly Filler fill;
    readonly AudioStream stream;

    public SoundDevice(Mixer mixer)
    {
        fill = (buffer, count) => mixer.Fill(new(buffer, (int)count));
        HushAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitAudioDevice();
        IsOpen = Raylib.IsAudioDeviceReady();
        if (!IsOpen)
            return;
        stream = Raylib.LoadAudioStream(Sound.SampleRate, FloatBits, channels: 1);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill)
        );
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Filler(void* buffer, uint count);

    public bool IsOpen { get; }

    public void Dispose()
    {
        if (!IsOpen)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux the system's sound library fills the terminal with complaints when there is no device.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
