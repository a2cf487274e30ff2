/*
 * Plays the hero's scripted clips through Player's animation and walks him with StartMove and
 * StopMove. No step here calls another, so a sequence stops wherever its next method is not called
 * from outside.
 */
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Intro;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>The hero's scripted steps in the intro and the first story. Events in his clips chain them.</summary>
public class PlayerLevel : Component
{
    Player player = null!;

    protected override void OnCreate() => player = Get<Player>()!;

    public virtual void PlayIntroPart01()
    {
        player.myAnimation.PlayIntroPart01();
        player.StartMove(1, DIRECTION.Right);
    }

    public virtual void IntroPart01Stun() => player.StopMove();
    public virtual void IntroPart01End() => IntroController.Instance?.uiIntroPart01?.Init();

    public virtual void PlayIntroPart02()
    {
        player.myAnimation.PlayIntroPart02();
        // The clip starts at once but the walk only 1.3 seconds later, so the two must be retimed
        // together.
        After(1.3f, () => player.StartMove(3, DIRECTION.Right));
    }

    public virtual void PlayStory01Part01() => player.myAnimation.PlayStory0Part01();
    public virtual void Story01Part01End() => player.myAnimation.PlayStory0Part02();
    public virtual void Story01Part02End() => player.myAnimation.PlayIdle();
}
