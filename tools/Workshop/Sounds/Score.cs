using System.Security.Cryptography;
using System.Text;
using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Sounds;

/// <summary>The text that one sound file is made from.</summary>
public abstract class Score(string name, IReadOnlyList<ScoreLine> lines)
{
    /// <summary>The name of the clip, such as "ui/click".</summary>
    public string Name => name;

    public IReadOnlyList<ScoreLine> Lines => lines;

    /// <summary>Kept in the sound file to tell when it is out of date. Comments and spacing do not count.</summary>
    public string Fingerprint => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(' ', lines.SelectMany(line => line.Words)))), 0, 6);

    public abstract bool IsLoop { get; }

    /// <summary>The loudness that the finished sound is brought to, in decibels.</summary>
    public abstract float Loudness { get; }

    /// <summary>The finished sound, one array a channel.</summary>
    public abstract float[][] Render();

    /// <summary>Every score: each FOLDER.effects holds many, each FOLDER/NAME.tune is one.</summary>
    public static List<Score> ReadAll()
    {
        var scores = new List<Score>();
        foreach (var file in Assets.List("scores"))
        {
            var stem = Path.ChangeExtension(file["scores/".Length..], null);
            var lines = ScoreLine.Split(file, Assets.Text(file));
            if (lines.Count == 0)
                continue;
            if (file.EndsWith(".tune"))
                scores.Add(new Tune(stem, lines));
            else if (file.EndsWith(".effects"))
                scores.AddRange(Effect.ReadAll(stem, lines));
        }
        if (scores.GroupBy(score => score.Name).FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw twins.Last().Lines[0].Error($"there is already a sound named '{twins.Key}'");
        return scores;
    }
}
