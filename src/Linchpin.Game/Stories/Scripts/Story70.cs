/*
 * Drives a hired gun and the hero through one timed exchange of about 11.4 seconds. The boss moves
 * and animates through separate calls, and the hero's reactions are placed by waits alone, so
 * neither character responds to the other.
 */
using Linchpin.Engine.Audio;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 16: a hired gun strolls up the street of Outlaw Town, waves the hero off, laughs.</summary>
public sealed class Story70 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required AssasinGun boss;
    public AudioClip? audioMusicBg, audioBossCome, audioScareMale;

    public override Routine IEStartGame()
    {
        Banner(16);
        yield return Seconds(0.5f);
        // The volume goes to zero before the scene's own music starts as a sound, and this routine
        // doesn't raise it again.
        MusicVolume(0);
        Sound(audioMusicBg);
        yield return Seconds(0.5f);
        boss.MoveOnStory(1.5f, ATTACKDIRECTION.Right, 0, 0);
        boss.myAnimBase?.PlayAnimation("walk2", true);
        yield return Seconds(2.5f);
        Sound(audioBossCome);
        boss.StopAttack();
        boss.myAnimBase?.PlayUsingHand(false);
        yield return Seconds(1);
        // This takes over 1 second after the hand gesture starts and loops, as no later clip is
        // given to him here.
        boss.myAnimBase?.PlayAnimation("idle2", true);
        yield return Seconds(0.5f);
        playerStory.PlayPart3();
        yield return Seconds(1.5f);
        Sound(audioScareMale);
        yield return Seconds(2);
        playerStory.PlayPart2();
        yield return Seconds(1.7f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
