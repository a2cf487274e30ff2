using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The girl has slipped out of the cage, with the Baron's bruiser at her heels. Both run past the hero, who runs
/// after them, and two dinosaurs send him back the way he came.
/// </summary>
public sealed class Story51 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required Enemy8 enemy;
    public required Skeleton monster1, monster2;
    public float monster1Stop = -2.3f, monster2Stop = -2.9f, monster1Chase = 4, monster2Chase = 2.5f;
    public AudioClip? audioStory;

    public override Routine IEStartGame()
    {
        playerStory.StartMove(Left, 1);
        yield return Seconds(0.2f);
        Sound(audioStory);
        yield return Seconds(2.5f);
        playerStory.StopMove();
        playerStory.PlayPart1();
        yield return Seconds(1.2f);
        // The two run past him and are gone before he gives chase, so that the tyrants meet him alone.
        girl.StartMove(3, isRight: false);
        girl.myAnimation.PlayRunFear();
        enemy.Attack(3, ATTACKDIRECTION.Left, 0, 0);
        yield return Seconds(1.7f);
        playerStory.PlayPart2();
        playerStory.StartMove(Left, 1.5f);
        yield return Seconds(1.5f);
        playerStory.StopMove();
        playerStory.PlayPart1();
        StepOut(monster1, monster1Stop);
        StepOut(monster2, monster2Stop);
        yield return Seconds(1.5f);
        playerStory.PlayPart3Loop();
        playerStory.StartMove(Right, 2.5f);
        playerStory.Object.ChangeXScale();
        Chase(monster1, monster1Chase);
        Chase(monster2, monster2Chase);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }

    static void StepOut(Skeleton monster, float x) =>
        monster.Object.MoveTo(monster.Object.Position.WithX(x), 1.2f, Ease.OutQuad).Then(() =>
            monster.Play("idle", loop: true));

    static void Chase(Skeleton monster, float x)
    {
        monster.Play("run", loop: true);
        monster.Object.MoveTo(monster.Object.Position.WithX(x), 3, Ease.Linear);
    }
}
