/*
 * Plays a scene of about 9 seconds in which the hero's two walks are begun and then timed by the
 * waits that follow. The routine regains control after each wait, so stopping, turning and
 * attacking happen at set moments, not on arrival or contact.
 */
using Linchpin.Engine.Audio;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 13: the hero creeps into the gang's hideout, and its bruiser turns round on him.</summary>
public sealed class Story54 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Enemy8 enemy8;
    public AudioClip? audiStory;

    public override Routine IEStartGame()
    {
        playerStory.StartMove(Right, 1);
        Banner(13);
        yield return Seconds(1);
        Sound(audiStory);
        yield return Seconds(1.2f);
        // The walk has lasted 1 + 1.2 = 2.2 seconds by now, because it spans both waits.
        playerStory.StopMove();
        playerStory.PlayPart1();
        yield return Seconds(3.5f);
        enemy8.Object.ChangeXScale();
        enemy8.myAnimBase?.PlayAttack();
        yield return Seconds(1);
        playerStory.StartMove(Left, 1.5f);
        playerStory.PlayPart2();
        playerStory.Object.ChangeXScale();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
