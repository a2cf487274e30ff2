/*
 * Holds the scores to their rules, from the text of a score to the sound made of it. The first
 * test reads the stored Ogg file of every score and the second renders one from its text; both
 * pass the samples to Faults, which yields a phrase for each limit broken and so nothing for good
 * sound. The others check the notes that a phrase gives and the errors that a bad score raises.
 */
using Linchpin.Workshop.Sounds;
using Linchpin.Engine.Content;

namespace Linchpin.Tests.Workshop;

public sealed class SoundTests : GameTest
{
    [Fact]
    public void EverySoundFileIsEvenUnclippedAndSeamless()
    {
        var faults = Score.ReadAll().AsParallel()
            .SelectMany(score => Faults(score, OggFile.Read(score)).Select(fault => $"{score.Name} {fault}")).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void ALoopThatIsCutOffIsFound()
    {
        Provide("scores/test.effects", "hum loop=1 + sine 1.2 110 shape=0>1>1>1>1>1>0");
        var score = Score.ReadAll().Single(score => score.Name == "test/hum");
        var sound = score.Render();

        Assert.Empty(Faults(score, sound));
        // Without its last 100 samples the hum ends before its shape has fallen back to 0, so the
        // jump to the first sample shows.
        Assert.Equal(["clicks where it loops"], Faults(score, [sound[0][..^100]]));
    }

    [Fact]
    public void NotesAreHeldSharedAndTakenFromTheChord()
    {
        var phrase = new Phrase(ScoreLine.Split("a.tune", "lead f#4 - | bb3/5 . x # remark")[0], 1);

        var notes = phrase.Notes(Instrument.Find("flute")!, 6, lowest: 60, _ => Chord.Parse("Am"));

        // At a beat for each word, the dash holds f#4 from 0 to 2, the slash splits the next beat
        // in halves, the dot rests and x sounds the whole chord from key 60 up. The phrase is 5
        // beats long, so it starts again at 5, and its held note is cut off at 6.
        Assert.Equal([(0, 2, 66), (2, 2.5, 58), (2.5, 3, 76), (4, 5, 69), (4, 5, 60), (4, 5, 64), (5, 6, 66)],
            notes.Select(note => (note.Start, note.End, note.Key)));
    }

    [Theory]
    [InlineData("test.effects", "a + sine .1 200\n + noise .1 lo=300", "2: unknown setting 'lo=300'")]
    [InlineData("test.effects", "a + sine .1", "1: something is missing")]
    [InlineData("test.effects", "a + noise .1\na + noise .2", "2: there is already a sound named 'test/a'")]
    [InlineData("test.tune", "tune bar=2\npart p flute\nsection A\np c4 - | d4", "4: the bar 'd4' does not have 2")]
    [InlineData("test.tune", "tune\nsection A\nchords C\nplay A B", "4: there is no section 'B'")]
    public void ASlipInAScoreIsNamedWithItsLine(string file, string text, string message)
    {
        Provide($"scores/{file}", text);

        var error = Assert.Throws<ContentException>(
            () => Score.ReadAll().Single(score => score.Name.StartsWith("test")).Render());

        Assert.StartsWith($"scores/{file}:{message}", error.Message);
    }

    static IEnumerable<string> Faults(Score score, float[][] sound)
    {
        if (score is Tune && sound[0].Length < Samples.Count(45))
            yield return "is too short for a tune";
        if (Samples.Peak(sound) > 0.98f)
            yield return "clips";
        // The negated comparison also reports a loudness of NaN, which is not less than anything.
        if (Samples.Loudness(sound) is var loudness && !(MathF.Abs(loudness - score.Loudness) < 1.5f))
            yield return $"is at {loudness:0.0} dB, not {score.Loudness}";
        if (score.IsLoop && sound.Any(HasSeam))
            yield return "clicks where it loops";
    }

    // The step from the last sample to the first is no steeper than the sound around it, but for coding noise.
    static bool HasSeam(float[] channel)
    {
        static float Steepest(float[] part) => part.Zip(part.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        float usual = MathF.Max(Steepest(channel[..200]), Steepest(channel[^200..]));
        return MathF.Abs(channel[0] - channel[^1]) > usual + 0.01f;
    }
}
