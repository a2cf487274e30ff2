using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using NVorbis;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Sounds;

/// <summary>The sound file of a score, which remembers the fingerprint of the text it was made from.</summary>
public static class OggFile
{
    const string Tag = "SCORE";

    public static bool IsCurrent(Score score)
    {
        var path = PathOf(score);
        if (!File.Exists(path))
            return false;
        // The comments come right after the short first page.
        using var file = new BinaryReader(File.OpenRead(path));
        return Encoding.Latin1.GetString(file.ReadBytes(512)).Contains($"{Tag}={score.Fingerprint}");
    }

    public static void Write(Score score, float[][] sound)
    {
        var path = PathOf(score);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var pcm = new short[sound[0].Length * sound.Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)(sound[i % sound.Length][i / sound.Length] * short.MaxValue);

        // With a fixed serial number the same sound always gives the same bytes.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={sound.Length}", $"--raw-rate={Mixer.SampleRate}", "--quality=2",
            "--serial=1", $"--comment={Tag}={score.Fingerprint}", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }

    /// <summary>The sound as the game will decode it, one array a channel, with any overshoot left in.</summary>
    public static float[][] Read(Score score)
    {
        using var reader = new VorbisReader(PathOf(score)) { ClipSamples = false };
        var channels = reader.Channels;
        var samples = new float[reader.TotalSamples * channels];
        var frames = reader.ReadSamples(samples, 0, samples.Length) / channels;
        var sound = new float[channels][];
        for (var channel = 0; channel < channels; channel++)
        {
            sound[channel] = new float[frames];
            for (var i = 0; i < frames; i++)
                sound[channel][i] = samples[i * channels + channel];
        }
        return sound;
    }

    static string PathOf(Score score) => Path.Combine(Assets.Root, AudioClip.PathOf(score.Name));
}
