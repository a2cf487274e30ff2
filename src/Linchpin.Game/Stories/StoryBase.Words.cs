using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories;

// The words that a story has beyond those of every screenplay: its banner, the gameplay hero and more sounds.
public abstract partial class StoryBase
{
    const float LongestRepeat = 100;

    AudioSource? _audioSourceTest;

    public virtual void PlaySound(AudioClip? _clip, float _volume) => PlayerStory.PlayOnce(_clip, _volume);

    public virtual void PlaySoundCheckLoop(AudioClip? _clip, float _volume, bool _isLoop)
    {
        loopsAsked++;
        Audio?.PlaySoundCheckLoop(_clip, _volume, _isLoop);
    }

    public virtual void StopSoundLoop() => Audio?.StopSoundSingle();

    /// <summary>Repeats a sound with pauses, from the delay until the duration has passed since the call.</summary>
    public virtual void PlaySoundSingleLoop(
        AudioClip? _clip, float _duration, float _interval, float _delay, float _volume)
    {
        if (_clip != null)
            Run(_PlaySoundSingleLoop(_clip, _duration, _interval, _delay, _volume));
    }

    /// <summary>Plays on the story's own source, in place of what it played before.</summary>
    public void PlaySoundTest(AudioClip? _clip, bool _isLoop) =>
        PlayOn(_audioSourceTest ??= SceneObject.Create("sound", Object).Add<AudioSource>(), _clip, _isLoop);

    /// <summary>Plays on a source of the scene, unless sound is switched off.</summary>
    protected static void PlayOn(AudioSource? source, AudioClip? clip, bool isLoop)
    {
        if (source == null || clip == null || !VariableSystem.IsSound)
            return;
        (source.clip, source.loop) = (clip, isLoop);
        source.Play();
    }

    protected override void Sound(AudioClip? clip) => PlaySound(clip, 1);

    /// <summary>Replaces the last single or looping sound.</summary>
    protected void SingleSound(AudioClip? clip) => PlaySoundCheckLoop(clip, 1, false);

    protected void LoopSound(AudioClip? clip) => PlaySoundCheckLoop(clip, 1, true);

    /// <summary>Plays once from a source of its own, past the audio manager, unless sound is switched off.</summary>
    protected static void SoundAside(AudioClip? clip)
    {
        if (clip != null && VariableSystem.IsSound)
            SceneObject.Create("sound").Add<AudioSource>().PlayOneShot(clip, 1);
    }

    /// <summary>Shows a chapter's number and then its name, while the script goes on.</summary>
    protected void Banner(int chapter) => Controller?.uiTextChapter?.ShowChapter(chapter);

    protected PlayerAnimation? HeroActs => player?.myAnimation;

    /// <summary>The gameplay hero moves in whatever clip he is playing.</summary>
    protected void HeroMoves(DIRECTION direction, float speed) => player?.StartMove(speed, direction);

    protected void HeroRuns(DIRECTION direction, float speed)
    {
        HeroMoves(direction, speed);
        HeroActs?.PlayRun();
    }

    protected void HeroStops() => player?.StopMove();

    protected void End() => LevelCompleted();

    /// <summary>A story hero walks that way for so long, in whatever clip he plays, and stops.</summary>
    protected static Wait Walk(PlayerStory hero, DIRECTION direction, float speed, float seconds) =>
        Wait.For(IEWalk(hero, direction, speed, seconds));

    static Routine IEWalk(PlayerStory hero, DIRECTION direction, float speed, float seconds)
    {
        hero.StartMove(direction, speed);
        yield return Seconds(seconds);
        hero.StopMove();
    }

    Routine _PlaySoundSingleLoop(AudioClip clip, float duration, float interval, float delay, float volume)
    {
        yield return Seconds(delay);
        double end = Time.Now + Math.Min(duration - delay, LongestRepeat);
        while (Time.Now < end)
        {
            PlaySound(clip, volume);
            yield return Seconds(clip.Length + interval);
        }
    }
}
