using Linchpin.Workshop.Checks;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Sounds;

/// <summary>Every score has a sound file made from its present text, and every sound file has a score.</summary>
sealed class ScoreRule : IContentRule
{
    public void Check(ContentReport report)
    {
        var scores = Score.ReadAll();
        foreach (var score in scores.Where(score => !OggFile.IsCurrent(score)))
            report.Add(score.Lines[0].Error($"{score.Name} is missing or out of date; run the workshop's 'sound'"));
        foreach (var path in Assets.List("audio", ".ogg").Except(scores.Select(score => AudioClip.PathOf(score.Name))))
            report.Add(path, 1, "This sound has no score.");
    }
}
