using Linchpin.Engine.Skeletons;

namespace Linchpin.Game.Core.Animation;

/// <summary>Starts a clip on a screen by itself, after a delay.</summary>
public sealed class AutoRunAnimationSkeleton : SetupAnimationCanvas
{
    [ClipName] public string Anim = "";
    public bool isLoop = true;
    public float timeDelay;

    public void SetAnim() => DoResetAnimation(Anim, isLoop);

    protected override void OnStart()
    {
        base.OnStart();
        After(timeDelay, SetAnim);
    }
}
