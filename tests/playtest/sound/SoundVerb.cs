/*
 * Loads a sound by its resource path, synthesises it and writes it as a mono 16-bit WAV file. Run
 * starts an engine first, because the clip is loaded through Resources, and prints the file's path
 * once it is written.
 */
using Quorral.Engine.Audio;

namespace Quorral.Playtest;

/// <summary>Synthesises a recipe into a file, for whoever is making it.</summary>
internal sealed class SoundVerb : IVerb
{
    public string Name => "sound";

    public string Usage =>
        """
            RESOURCE FILE.wav
                Writes a sound, such as Sounds/SFX/sfx_hit. To look at it: sox FILE.wav -n spectrogram -o FILE.png
            """;

    public int Run(Arguments arguments)
    {
        var words = arguments.TakeRest(least: 2, most: 2);
        using var engine = Studio.Start(language: null);
        var clip = Resources.Load<AudioClip>(words[0]) ?? throw new LaunchException($"there is no sound at {words[0]}");

        // The full path is taken first because a bare name such as hit.wav has an empty directory
        // part, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(words[1]))!);
        WriteWave(words[1], clip.Synthesize().Result);
        Console.WriteLine(words[1]);
        return 0;
    }

    private static void WriteWave(string path, float[] samples)
    {
        // The RIFF size counts what follows it: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data chunk's header. Three samples thus give 36 + 6 = 42.
        const int headerBytes = 36;
        const int formatBytes = 16;
        const short integerSamples = 1;
        const short mono = 1;
        const short sampleBytes = sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        // Each value's type sets its width in the file: int takes four bytes and short two. The u8
        // literals are written as bare bytes, without the length prefix BinaryWriter gives a
        // string.
        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length * sampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(integerSamples);
        file.Write(mono);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sampleBytes);
        file.Write(sampleBytes);
        file.Write((short)(sampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * sampleBytes);
        // Scales to 16 bits: 1 becomes 32767, -1 becomes -32767, and 0.5 gives 16383.5, which
        // rounds to the even 16384.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
