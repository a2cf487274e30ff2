/*
 * Runs the pair up to the horse, then puts one mounted group in place of the three separate
 * objects and lets it gallop.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The hero and the girl escape on a horse.</summary>
public sealed class Story07 : StoryBase
{
    public required Girl girl;
    public required SceneObject objHorse;
    public required ObjectStep2Level17 step2;

    /// <summary>The hero on horseback.</summary>
    public required Skeleton horseAnim;
    public AudioClip? horseSoundClip;

    public override Routine IEStartGame()
    {
        HeroRuns(Right, 3);
        girl.StartMove(3, isRight: true);
        girl.myAnimation.PlayRun();
        // Together with the speed of 3 this decides where they stop, so change both together.
        yield return Seconds(1.36f);
        HeroStops();
        HeroActs?.PlayIdle();
        girl.StopMove();
        girl.myAnimation.PlayIdle();
        Sound(horseSoundClip);
        yield return Seconds(1);
        Hide(player?.Object, girl.Object, objHorse);
        Show(step2.Object);
        Sound(horseSoundClip);
        step2.StartMove(Right);
    }

    public override void SetWin()
    {
        // The group still gallops after the routine ends, so winning has to halt it.
        step2.StopMove();
        base.SetWin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The rider is a separate skeleton and needs the chosen skin too.
        horseAnim.SetSkin(HeroSkin);
    }
}
