/*
 * Checks what the mixer puts out, by reading its samples as an audio device would, and what it
 * reports as playing. Source makes a speaker for a clip, Drive advances the game and Listen pulls
 * interleaved stereo samples. Game time and listening are separate: ticks alone produce no
 * samples. The mixer is static and shared between tests, so the constructor drains old voices
 * before connecting and Dispose disconnects again.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Sounds;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Tests.Engine.Audio;

public sealed class MixerTests : GameTest
{
    const string Short = "hero/falling", Long = "music/home";

    public MixerTests()
    {
        // Lets the voices of the launch before fade out.
        Listen(0.1f);
        Mixer.IsConnected = true;
    }

    public override void Dispose()
    {
        Mixer.IsConnected = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(Short)]
    [InlineData(Long)]
    public void ALoopIsHeardSampleForSampleAfterItsDelayAndAcrossItsSeam(string name)
    {
        var file = OggFile.Read(Score.ReadAll().Single(score => score.Name == name));
        var source = Source(name);
        (source.loop, source.volume) = (true, 0.5f);
        source.PlayDelayed(0.25f);

        // Half a second beyond the clip's length, less the 0.25 delay, leaves a quarter second
        // after the seam to compare.
        var heard = Listen(source.clip!.Length + 0.5f);

        int delay = Samples.Count(0.25);
        for (int i = 0; i < heard.Length; i++)
        {
            // Two samples make a frame, so sample 2 * delay + 3 is frame 1, right channel. The
            // remainder by file.Length picks the channel, or the only one of a mono file; the
            // remainder by length wraps at the seam.
            int frame = i / 2 - delay;
            float expected = frame < 0 ? 0 : file[i % file.Length][frame % file[0].Length] * 0.5f;
            if (MathF.Abs(heard[i] - expected) > 1e-5f)
                Assert.Fail($"Frame {frame} is {heard[i]}, not {expected}.");
        }
    }

    [Fact]
    public void IsPlayingCountsTicksWithoutADeviceWhateverTheTimeScale()
    {
        Mixer.IsConnected = false;
        Time.Scale = 0;
        var source = Source(Short);
        source.Play();
        Drive.Seconds(source.clip!.Length - 0.1f);
        source.Pause();
        Drive.Seconds(5);
        Assert.False(source.IsPlaying);

        // Playing after a pause goes on from where it stopped: 0.1 seconds were left, so it still
        // plays after 0.05 and has ended after 0.15. Played holds one entry, so resuming is no new
        // start.
        source.Play();
        Drive.Seconds(0.05f);
        Assert.True(source.IsPlaying);
        Drive.Seconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal([Short], Mixer.Played);
        Assert.Equal(0, Samples.Peak(Listen(0.1f)));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute the group")]
    [InlineData("destroy")]
    [InlineData("stop looping")]
    [InlineData("launch again")]
    public void ALoopFallsSilent(string how)
    {
        var source = Source(Short);
        (source.loop, source.group) = (true, "voices");
        source.Play();
        Drive.Seconds(2);
        Assert.True(source.IsPlaying);
        // The last 2000 samples must be audible, or the silence checked below would prove nothing.
        Assert.True(Samples.Peak(Listen(2)[^2000..]) > 0.02f);

        switch (how)
        {
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "mute the group": Mixer.SetGroupVolume("voices", 0); break;
            case "destroy": source.Object.Destroy(); break;
            case "stop looping": source.loop = false; break;
            default: Relaunch(); break;
        }
        Drive.Ticks();

        // Skips the short fade-out. A source that merely stops looping plays to the end of its
        // clip, so a whole length is skipped for it.
        Listen(how == "stop looping" ? source.clip!.Length : 0.02f);
        Assert.Equal(0, Samples.Peak(Listen(0.5f)));
    }

    [Fact]
    public void CopiesOfAOneShotDoNotPileUpAndACrowdOfSourcesDoesNotClip()
    {
        var source = Source(Short);
        for (int tick = 0; tick < 30; tick++, Drive.Ticks())
        {
            source.PlayOneShot(source.clip!);
            source.PlayOneShot(source.clip!);
            // Of the two calls in a tick one counts at most, and a new copy is let in every third
            // tick up to four: ticks 0, 3, 6 and 9 give 1, 2, 3 and 4.
            Assert.Equal(Math.Min(tick / 3 + 1, 4), Mixer.Played.Count);
        }

        for (int i = 0; i < 30; i++)
            Source(Short).Play();
        // Thirty voices at once must stay within 1 yet reach 0.9, so the sum is held down without
        // being made quiet.
        Assert.InRange(Samples.Peak(Listen(0.5f)), 0.9f, 1);
    }

    [Fact]
    public void AFileThatCannotBeReadIsSilent()
    {
        Provide("audio/broken.ogg", "");
        var source = Source("broken");
        // Looping would keep a readable clip playing forever; an unreadable one must end all the
        // same.
        source.loop = true;
        source.Play();
        Drive.Ticks();

        Assert.Equal(0, Samples.Peak(Listen(0.1f)));
        Assert.False(source.IsPlaying);
    }

    static AudioSource Source(string clip) =>
        SceneObject.Create("Speaker").Add(new AudioSource { clip = Assets.Load<AudioClip>(clip) });

    /// <summary>Reads as a device does, in blocks that fit no clip evenly.</summary>
    static float[] Listen(float seconds)
    {
        var heard = new float[Samples.Count(seconds) * 2];
        // Each block is 617 frames, and the last is cut to what remains.
        for (int at = 0; at < heard.Length; at += 1234)
            Mixer.Read(heard.AsSpan(at, Math.Min(1234, heard.Length - at)));
        return heard;
    }
}
