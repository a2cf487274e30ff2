using Linchpin.Engine.Audio;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>At night the hero creeps past the gang's snoring bruiser, towards the boss's saloon.</summary>
public sealed class Story73 : StoryBase
{
    public required PlayerStory27 playeStory;
    public AudioClip? audioSnorp, audioFootstep;

    public override Routine IEStartGame()
    {
        MusicVolume(0.2f);
        PlaySoundCheckLoop(audioSnorp, 0.8f, true);
        yield return Seconds(1);
        Sound(audioFootstep);
        playeStory.StartMove(Right, 1.5f);
        yield return Seconds(4.5f);
        FadeOn(1);
        yield return Seconds(1.2f);
        StopSoundLoop();
        End();
    }
}
