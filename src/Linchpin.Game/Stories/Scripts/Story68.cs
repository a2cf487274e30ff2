using Linchpin.Engine.Audio;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>A burglar cries out in the den, and the gang's boss strolls up to the hero and sprays the floor.</summary>
public sealed class Story68 : StoryBase
{
    /// <summary>The boss's clip that fires wildly, high and low.</summary>
    const string WildFire = "ban_loan";

    public required PlayerStory27 playerStory;
    public required Enemy10 boss;
    public AudioClip? audioScreamBandit, audioBossShot;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        Sound(audioScreamBandit);
        yield return Seconds(1.5f);
        boss.MoveOnStory(1.5f, ATTACKDIRECTION.Right, 0, 0);
        boss.myAnimBase?.PlayWalk();
        yield return Seconds(2.2f);
        boss.StopMove();
        playerStory.PlayPart2();
        yield return Seconds(0.5f);
        boss.myAnimBase?.PlayAnimation(WildFire, false);
        yield return Seconds(0.25f);
        Sound(audioBossShot);
        yield return Seconds(2.9f);
        boss.myAnimBase?.PlayIdle();
        yield return Seconds(0.6f);
        FadeOn(1);
        yield return Seconds(1.2f);
        End();
    }
}
