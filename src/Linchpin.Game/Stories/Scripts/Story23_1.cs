using Linchpin.Engine.Audio;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>A zombie shuffles at the hero, who knocks it flat and walks on.</summary>
public sealed class Story23_1 : StoryBase
{
    public required PlayerStory23 playerStory;
    public Enemy1? enemy;
    public AudioClip? soundAttack;

    public override Routine IEStartGame()
    {
        playerStory.ActiveItem();
        yield return Seconds(0.1f);
        playerStory.PlayPart1(true);
        playerStory.StartMoveTarget(null, 2.3f);
        yield return Seconds(1.8f);
        playerStory.StopMove();
        playerStory.PlayPart2();
        Sound(soundAttack);
        yield return Seconds(0.1f);
        // It falls down for the story only: it stays alive, and where it is.
        enemy?.myAnimBase?.PlayAnimation(enemy.myAnimBase.strDeadNormal, false);
        yield return Seconds(2.3f);
        playerStory.PlayPart1(true);
        playerStory.StartMove(Right, 2.3f);
        yield return Seconds(1.5f);
        End();
    }

    /// <summary>The scene calls this when the zombie is to come on.</summary>
    [SceneCue]
    public void PlayEnemy() => enemy?.Attack(0.3f, ATTACKDIRECTION.Left, 0, 0);
}
