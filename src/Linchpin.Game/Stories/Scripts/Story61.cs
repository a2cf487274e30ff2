using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero stands on the altar as the temple's god, and its two keepers bow down to him. He hops down to the girl,
/// the two run, and the keepers see through him and give chase.
/// </summary>
public sealed class Story61 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required Skeleton enemy1, enemy2;
    public float floorY, chaseX = -8.67f;
    public AudioClip? audioFakeGod, audioKhanVai, audioHey;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        playerStory.SetSkinPlayer();
        Sound(audioFakeGod);
        yield return Seconds(1.5f);
        enemy1.Play("bow", loop: true);
        enemy2.Play("bow", loop: true);
        Sound(audioKhanVai);
        yield return Seconds(2.5f);
        playerStory.PlayPart1();
        playerStory.Object.MoveTo(playerStory.Object.Position.WithY(floorY), 1, Ease.Linear);
        yield return Seconds(2.5f);
        girl.myAnimation.PlayIdleFear();
        yield return Seconds(1);
        girl.myAnimation.PlayRunFear();
        girl.StartMove(2, isRight: false);
        playerStory.PlayPart2();
        playerStory.Object.ChangeXScale();
        playerStory.StartMove(Left, 2);
        yield return Seconds(1.2f);
        Sound(audioHey);
        Chase(enemy1, "run", 4);
        enemy2.Object.ChangeXScale();
        Chase(enemy2, "walk", 4.5f);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }

    void Chase(Skeleton keeper, string clip, float seconds)
    {
        keeper.Play(clip, loop: true);
        keeper.Object.MoveTo(keeper.Object.Position.WithX(chaseX), seconds, Ease.Linear);
    }
}
