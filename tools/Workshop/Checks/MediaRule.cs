/*
 * Loads the drawings, sounds, liquids and tables one file at a time, the first two kinds in
 * parallel, and leaves it to ContentReport to turn whatever a load throws into a fault on that
 * file.
 */
using NVorbis;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Workshop.Checks;

/// <summary>Every drawing parses, every sound decodes and every liquid reads.</summary>
sealed class MediaRule : IContentRule
{
    public void Check(ContentReport report)
    {
        report.EachInParallel("art", ".svg", path => Sprite.Load(ContentCheck.NameOf(path)).Prepare());
        report.EachInParallel("audio", ".ogg", CheckSound);
        report.Each("liquids", ".yaml", path => Liquid.Load(ContentCheck.NameOf(path)));
        report.Each("tables", ".yaml", path => Assets.Yaml(path));
    }

    static void CheckSound(string path)
    {
        if (AudioClip.Load(ContentCheck.NameOf(path)).Length <= 0)
            throw new ContentException("This is not an Ogg Vorbis sound.");
        using var reader = new VorbisReader(Assets.Open(path));
        // Asking for 64 samples is enough to show that some audio decodes; zero means that the
        // stream holds none.
        if (reader.SampleRate != Mixer.SampleRate || reader.ReadSamples(new float[64], 0, 64) == 0)
            throw new ContentException($"This must hold sound at {Mixer.SampleRate} Hz.");
    }
}
