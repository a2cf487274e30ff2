/*
 * Picks the scores to make, renders each and writes its sound file before going on to the next. If
 * one fails, the files already written stay and count as current on the next run.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Workshop.Sounds;

/// <summary>Turns scores into the sound files that the game plays.</summary>
public sealed class MakeSounds() : Verb("sound", "[NAME...]", "Renders the scores that have changed, or those named.")
{
    public override bool Run(Arguments arguments)
    {
        var scores = Score.ReadAll();
        // Named scores are made even when they are current. An unknown name throws before anything
        // is rendered.
        var wanted = arguments.Words.Count == 0
            ? scores.FindAll(score => !OggFile.IsCurrent(score))
            : arguments.Words.ConvertAll(name => scores.Find(score => score.Name == name)
                ?? throw new UsageException($"There is no score for {name}."));
        try
        {
            foreach (var score in wanted)
            {
                var sound = score.Render();
                OggFile.Write(score, sound);
                float seconds = (float)sound[0].Length / Mixer.SampleRate;
                Console.WriteLine($"{score.Name,-28} {seconds,6:0.00} s  peak {Samples.Peak(sound):0.00}");
            }
        }
        catch (Exception error) when (error is IOException or System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine($"{error.Message}\ndocs/sound.md says what making sounds needs.");
            return false;
        }
        Console.WriteLine($"Made {wanted.Count} of {scores.Count} sounds.");
        return true;
    }
}
