using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero unlocks a chest in the crypt. Its fumes raise a zombie, and he runs to the girl's cry.</summary>
public sealed class Story23 : ItemStory
{
    public required PlayerStory23 playerStory;
    public Enemy1? enemy;
    public required SceneObject objOpenChest, objCloseChest, effOpenChest, effPoison, effTextHelp, objStep;
    public AudioClip? audioLaugh, audioScare, audioHelp, audioZombieShow, audioAha;

    public override Routine IEStartGame()
    {
        playerStory.StartMoveTarget(null, 2);
        yield return Seconds(1);
        playerStory.StartMoveTarget(null, 1);
        playerStory.PlayPart1(false);
        yield return Seconds(3);
        Show(effOpenChest);
        yield return Seconds(0.1f);
        Swap(objCloseChest, objOpenChest);
        Sound(audioLaugh);
        playerStory.PlayPart2();
        yield return Seconds(2);
        Show(effPoison);
        playerStory.PlayPart3();
        Sound(audioScare);
        yield return Seconds(1.5f);
        Sound(audioZombieShow);
        Show(enemy?.Object);
        yield return Seconds(1.5f);
        Show(effTextHelp);
        Sound(audioHelp);
        yield return Seconds(0.5f);
        playerStory.PlayPart4();
        Sound(audioAha);
        yield return Seconds(0.5f);
        // Her cry gives way to his thought of her, so that the two bubbles never stack.
        Swap(effTextHelp, objStep);
        yield return Seconds(1.5f);
        Hide(objStep);
        yield return Seconds(0.5f);
        playerStory.PlayPart5();
        playerStory.FlipPlayer();
        playerStory.StartMove(Left, 2);
        PlayEnemy();
        yield return Seconds(2);
        End();
    }

    public void PlayEnemy() => enemy?.Attack(1, ATTACKDIRECTION.Left, 0, 0);
}
