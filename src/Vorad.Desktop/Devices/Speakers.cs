/*
 * Opens a mono stream whose callback, Fill, has the current Mixer write samples straight into the
 * sound library's buffer. Without an audio device the stream stays null, and the game runs silent.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorad.Desktop.Devices;

/// <summary>Plays a mixer. The sound card asks for samples on its own thread, so a slow frame is not heard.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly Filler filler;
    private readonly AudioStream? stream;

    public Speakers()
    {
        // Kept in a field because native code holds only a bare pointer: a collected delegate
        // would crash the next callback.
        filler = Fill;
        // Has to precede InitAudioDevice, whose search for a device can set off the complaints.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        // 32 bits and one channel match the float pointer in Fill, where count is then also the
        // number of samples.
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 1);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(filler);
        Raylib.SetAudioStreamCallback(stream.Value, callback);
        Raylib.PlayAudioStream(stream.Value);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Filler(float* samples, uint count);

    /// <summary>
    /// While null, the stream plays silence. Fill reads it on the audio thread.
    /// </summary>
    public Mixer? Mixer { get; set; }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        // Keeps the delegate alive until the stream that calls it is unloaded.
        GC.KeepAlive(filler);
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    private void Fill(float* samples, uint count)
    {
        var output = new Span<float>(samples, (int)count);
        output.Clear();
        Mixer?.Render(output);
    }
}
