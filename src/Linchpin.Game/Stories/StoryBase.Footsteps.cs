using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories;

// Footsteps are a loop on the story's one effect source, so they would go on after everybody had stopped walking.
public abstract partial class StoryBase
{
    /// <summary>Counts the loops asked for, so that footsteps that another sound has replaced are left alone.</summary>
    int loopsAsked;

    /// <summary>
    /// Loops footsteps until the walk ends: once somebody has walked and then nobody does. They may start a moment
    /// before the walk; another sound on the same source ends them as well.
    /// </summary>
    protected void Footsteps(AudioClip? clip)
    {
        LoopSound(clip);
        if (clip != null)
            Run(IEEndFootsteps(loopsAsked));
    }

    /// <summary>Whether anybody in the story is on the move: a hero of either kind, the girl or an enemy.</summary>
    bool IsAnybodyWalking =>
        player is { isMove: true } ||
        Scenes.FindAll<EnemyBase>().Exists(enemy => IsOnStage(enemy) && enemy.isMove) ||
        Scenes.FindAll<PlayerStory>().Exists(hero => IsOnStage(hero) && (hero.isMove || hero.isMoveTarget)) ||
        Scenes.FindAll<Girl>().Exists(girl => IsOnStage(girl) && (girl.isMove || girl.isMoveTarget));

    static bool IsOnStage(Component walker) => walker.Object.IsActiveInScene;

    Routine IEEndFootsteps(int loop)
    {
        while (!IsAnybodyWalking)
            yield return Wait.Frame;
        while (IsAnybodyWalking)
            yield return Wait.Frame;
        if (loop == loopsAsked && !HasEnded)
            StopSoundLoop();
    }
}
