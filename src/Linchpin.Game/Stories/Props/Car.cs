using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Stories.Props;

/// <summary>A car that drives through a story.</summary>
public class Car : CrossingProp
{
    public required CarAnimation carAnimation;
}

/// <summary>The car's clips.</summary>
public class CarAnimation : SetupAnimation
{
    [ClipName] public string idleAnim = "", runAnim = "";

    public void PlayIdle() => Loop(idleAnim);
    public void PlayRun() => Loop(runAnim);
}
