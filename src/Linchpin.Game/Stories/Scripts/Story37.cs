/*
 * Tells the chase in two shots, each with its own hero and girl: the first pair run from the
 * tiger, then a cut brings in the second pair, who run, stop and talk. The tiger acts in the first
 * shot alone. Movement goes on between waits until it is stopped, so the length of a wait decides
 * how far a runner gets.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The loose tiger chases the hero and the girl through the park; clear of it, she is hungry, and he sees that the
/// tiger is too.
/// </summary>
public sealed class Story37 : StoryBase
{
    public Tiger? tiger;
    /// <summary>
    /// The plain names play in the first shot and those ending in 2 after the cut, so a change to
    /// one pair does not carry over to the other.
    /// </summary>
    public required PlayerStory27 playerStory, playerStory2;
    public required Girl girl, girl2;
    public SceneObject? step1, step2, objChatBox;
    public required SceneObject camOrigin2, camTarget2;
    public AudioClip? audioTiger1, audioConfusion, audioMainAha;

    public override Routine IEStartGame()
    {
        tiger?.Attack(2, ATTACKDIRECTION.Right, 3, 0);
        Sound(audioTiger1);
        playerStory.PlayPart1();
        playerStory.StartMove(Right, 2);
        Flee(girl, 2.4f);
        yield return Seconds(2.5f);
        // Waits for the whole cut to finish, so the camera pan and the second pair's run do not
        // start during it.
        yield return Wait.For(IECut(step1, step2, camOrigin2));
        PanTo(camTarget2, 2);
        playerStory2.PlayPart1();
        playerStory2.StartMove(Right, 2);
        Flee(girl2, 2);
        yield return Seconds(4);
        playerStory2.StopMove();
        girl2.StopMove();
        // Unmirrored, she turns back to the hero.
        girl2.Object.Scale = new Vector2(1.6f, 1.6f);
        girl2.myAnimation.PlayHungry();
        playerStory2.PlayPart2();
        Sound(audioConfusion);
        yield return Seconds(1.5f);
        playerStory2.PlayPart3();
        Sound(audioMainAha);
        yield return Seconds(0.8f);
        Show(objChatBox);
        yield return Seconds(1.5f);
        Hide(objChatBox);
        yield return Seconds(0.5f);
        playerStory2.PlayPart1();
        // The hero runs on alone: the girl was stopped above and is not started again.
        playerStory2.StartMove(Right, 3);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }

    /// <summary>
    /// Starts the girl's frightened run to the right and returns at once. Nothing here stops her;
    /// the caller does that with StopMove, as for the second girl after 4 s.
    /// </summary>
    static void Flee(Girl runner, float speed)
    {
        runner.myAnimation.PlayRunFear();
        runner.StartMove(speed, isRight: true);
    }
}
