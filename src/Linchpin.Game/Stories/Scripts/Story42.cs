using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero unlocks the champion's chest, and its owner comes through a gate with his dogs.</summary>
public sealed class Story42 : ItemStory
{
    public required PlayerStory23 playerStory;
    public required Girl girl;
    public required SceneObject objOpenChest, objCloseChest, effOpenChest, objGate;
    public required Enemy6 enemy;
    public required Dog dog1, dog2, dog3;
    public AudioClip? audioLaugh, audioSpaceShow, audioGladiator, audioAngryDog;

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        playerStory.PlayPart1(false);
        playerStory.StartMoveTarget(null, 1);
        yield return Seconds(0.7f);
        // Only a walk in a direction stops: he goes on to the chest.
        playerStory.StopMove();
        yield return Seconds(1.5f);
        Show(effOpenChest);
        yield return Seconds(0.1f);
        Swap(objCloseChest, objOpenChest);
        Sound(audioLaugh);
        playerStory.PlayPart2();
        girl.myAnimation.PlayWin();
        yield return Seconds(0.5f);
        Show(objGate);
        Sound(audioSpaceShow);
        yield return Seconds(1.5f);
        // They wait out of sight, he in the gate and his dogs beyond the view, until they come for the hero.
        Show(enemy.Object, dog1.Object, dog2.Object, dog3.Object);
        enemy.Attack(2, ATTACKDIRECTION.Left, 2.5f, 0);
        foreach (var dog in (ReadOnlySpan<Dog>)[dog1, dog2, dog3])
            dog.Attack(2, ATTACKDIRECTION.Left, 2.5f, 0);
        yield return Seconds(2);
        Sound(audioGladiator);
        playerStory.PlayPart3();
        girl.myAnimation.PlayIdleFear();
        yield return Seconds(1.7f);
        Sound(audioAngryDog);
        yield return Seconds(1);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
