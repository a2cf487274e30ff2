/*
 * Sets the hero and the girl on matching clips, changes her skin, brings in the burglars while the
 * camera pans and zooms, and sends the pair running.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The girl gets a mask, and burglars chase the two away.</summary>
public sealed class Story06 : StoryBase
{
    public required Girl girl;
    public List<Enemy2> lstEnemy = [];
    public required SceneObject cameraStep2Target;
    public float cameraZoomStep2 = 6;
    public AudioClip? girlHelpClip, enemyClip;

    public override Routine IEStartGame()
    {
        yield return Seconds(0);
        HeroActs?.PlayStoryLevel13();
        girl.myAnimation.PlayStoryLevel13();
        yield return Seconds(1);
        girl.myAnimation.SetNormalSkin(true);
        PanTo(cameraStep2Target, 5);
        Zoom(cameraZoomStep2, 1);
        PlayEnemy();
        yield return Seconds(1);
        // The burglars began their attack a second ago; only now do they get the story's clip.
        PlayEnemyAnim();
        yield return Seconds(0.5f);
        Sound(enemyClip);
        yield return Seconds(0.5f);
        Sound(girlHelpClip);
        yield return Seconds(1);
        girl.myAnimation.PlayRunFear();
        HeroMoves(Right, 3);
        // Her speed matches the hero's, so the two keep their distance as they flee.
        girl.StartMove(3, isRight: true);
    }

    public void PlayEnemy() => lstEnemy.ForEach(enemy => enemy.Attack(8, ATTACKDIRECTION.Right, 0.5f, 0));

    /// <summary>
    /// An empty list does nothing, and an enemy without an animation is skipped.
    /// </summary>
    public void PlayEnemyAnim() => lstEnemy.ForEach(enemy => enemy.myAnim?.PlayStoryLevel13());
}
