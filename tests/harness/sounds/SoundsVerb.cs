/*
 * Renders each sound of the pack once and puts the same frames to two uses: a 16-bit stereo WAV in
 * the given folder, and a printed row of levels from SoundLevels.Of.
 */
using System.Diagnostics;
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>Renders every sound to a WAV file and prints its figures.</summary>
internal sealed class SoundsVerb : IVerb
{
    public string Usage => "sounds DIR";

    public int Run(Arguments arguments)
    {
        var folder = arguments.Folder;
        Console.WriteLine($"{"sound", -26}{"seconds", 8}{"peak", 8}{"loudest", 8}{"average", 8}{"made in", 11}");
        foreach (var (path, sound) in SoundPack.All)
        {
            var clock = Stopwatch.StartNew();
            var frames = sound.Render();
            // Read straight after Render, so that writing the file and measuring the levels are
            // left out of the time.
            var took = clock.ElapsedMilliseconds;
            // Slashes are replaced so that each file lands directly in the folder: a/b becomes
            // a-b.wav.
            WriteWav(Path.Combine(folder, $"{path.Replace('/', '-')}.wav"), frames);
            var levels = SoundLevels.Of(frames);
            Console.WriteLine(
                $"{path, -26}{sound.Length, 8:0.00}{levels.Peak, 8:0.00}{levels.Loudest, 8:0.000}{levels.Average, 8:0.000}{took, 8} ms"
            );
        }
        return 0;
    }

    private static void WriteWav(string path, Vector2[] frames)
    {
        // BinaryWriter takes a field's width from its type, so these must stay shorts to fill two
        // bytes each.
        const short pcm = 1,
            channels = 2,
            bits = 16,
            frameSize = channels * bits / 8;
        // The 36 bytes from the RIFF size to the first sample: 8 + 4 + 16 for the format, 8 for
        // the data's name and size.
        const int formatSize = 16,
            headerSize = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerSize + frames.Length * frameSize);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * frameSize);
        file.Write(frameSize);
        file.Write(bits);
        file.Write("data"u8);
        file.Write(frames.Length * frameSize);
        foreach (var frame in frames)
        {
            file.Write((short)(frame.X * short.MaxValue));
            file.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
