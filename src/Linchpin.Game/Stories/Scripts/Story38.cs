using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// In chapter 11 the pair set off to see the tigers after their snack, and one of them comes for them instead. Its
/// charges are only a chase: it stops short of them, so nobody falls and the story cannot be lost.
/// </summary>
public sealed class Story38 : StoryBase
{
    public required PlayerStory27 playerStory, playerStory2;
    public required Girl girl, girl2;
    public required SceneObject step1, step2, camTarget1, camOrigin2;
    public SceneObject? objChatBox;
    public Tiger? tiger;
    public AudioClip? audioYeah, audioTiger, audioAha, audioScare;

    public override Routine IEStartGame()
    {
        playerStory.PlayPart3();
        yield return Seconds(0.2f);
        Sound(audioYeah);
        girl.myAnimation.PlayEatApple();
        yield return Seconds(3);
        playerStory.PlayPart1();
        playerStory.StartMove(Left, 2);
        girl.myAnimation.PlayRun();
        girl.StartMove(2, false);
        PanTo(camTarget1, 2);
        yield return Seconds(2);
        yield return Wait.For(IECut(step1, step2, camOrigin2));
        playerStory2.StartMove(Left, 1.5f);
        playerStory2.PlayPart1();
        girl2.StartMove(1.5f, false);
        girl2.myAnimation.PlayRun();
        yield return Seconds(2);
        playerStory2.StopMove();
        playerStory2.PlayPart2();
        girl2.StopMove();
        girl2.myAnimation.PlayIdleFear();
        Sound(audioTiger);
        yield return Seconds(1);
        tiger?.Attack(1.5f, ATTACKDIRECTION.Left, 2, 0);
        yield return Seconds(2);
        Sound(audioScare);
        tiger?.myAnim?.PlayAttack();
        TurnRound();
        yield return Seconds(2);
        playerStory2.PlayPart3();
        Show(objChatBox);
        Sound(audioAha);
        yield return Seconds(2);
        Hide(objChatBox);
        TurnRound();
        playerStory2.StartMove(Left, 2);
        playerStory2.PlayerRun();
        girl2.myAnimation.PlayRun();
        girl2.StartMove(2, false);
        tiger?.Attack(2, ATTACKDIRECTION.Left, 4, 0);
        Sound(audioTiger);
        yield return Seconds(2.5f);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }

    /// <summary>The pair of the second shot face the other way together.</summary>
    void TurnRound()
    {
        playerStory2.Object.ChangeXScale();
        girl2.Object.ChangeXScale();
    }
}
