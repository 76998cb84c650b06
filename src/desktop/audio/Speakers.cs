using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Duskmere.Content;
using Raylib_cs;
using Sound = Duskmere.Engine.Sound;

namespace Duskmere.Desktop;

/// <summary>The sound device, fed by the <see cref="Mixer"/>.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no context.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream _stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 2);

    private Speakers()
    {
        Soundscape.Output = Mixer;
        foreach (var (_, sound) in SoundPack.All)
            sound.Load();
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when the machine has no sound device: the game then runs silently.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new();
        Log.Info("No sound device was found, so the game is silent.");
        return null;
    }

    /// <inheritdoc cref="Mixer.Update"/>
    public void Update() => Mixer.Update();

    public void Dispose()
    {
        Soundscape.Output = null;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Left to itself, ALSA prints eight lines for each device that it tries in vain.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => Mixer.Fill(new(frames, (int)count));
}
