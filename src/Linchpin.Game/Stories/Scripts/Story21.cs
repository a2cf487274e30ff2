/*
 * Starts the bats' sound on its own source, then steps the hero through his parts on fixed waits,
 * each with a voice clip. The bubble comes up with the last clip at 9.95 s and stays until the
 * story ends at 12.95 s.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 6: bats take the ham, and the girl's flower shows the way.</summary>
public sealed class Story21 : StoryBase
{
    public required PlayerStory21 playerStory;
    public required SceneObject chatBoxObj;
    public required AudioSource audioSourceBat;
    public AudioClip? audioMaleSurprised, audioMaleThinking1, audioMaleThinking2, audioMaleCry, audioMaleFindOut;

    public override Routine IEStartGame()
    {
        PlaySoundBat();
        Banner(6);
        yield return Seconds(0.5f);
        playerStory.PlayPart1();
        yield return Seconds(1.9f);
        Sound(audioMaleSurprised);
        playerStory.PlayStory21Part1();
        yield return Seconds(2);
        playerStory.PlayPart2();
        Sound(audioMaleCry);
        yield return Seconds(2.35f);
        Sound(audioMaleThinking1);
        yield return Seconds(2.2f);
        playerStory.PlayPart3();
        Sound(audioMaleThinking2);
        yield return Seconds(1);
        Sound(audioMaleFindOut);
        Show(chatBoxObj);
        yield return Seconds(3);
        End();
    }

    /// <summary>
    /// Takes the clip and the loop flag already set on the source, so the bats' sound is chosen and
    /// changed there and not in this script.
    /// </summary>
    public void PlaySoundBat() => PlayOn(audioSourceBat, audioSourceBat.clip, audioSourceBat.loop);
}
