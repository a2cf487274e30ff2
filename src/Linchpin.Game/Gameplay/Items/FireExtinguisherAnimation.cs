/*
 * Loops one of two named clips, so the spray goes on until FireExtinguisher calls PlayIdle when
 * its time is up.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>The extinguisher at rest and spraying.</summary>
public class FireExtinguisherAnimation : SetupAnimation
{
    [ClipName] public string strIdle = "", strAttack = "";

    public virtual void PlayIdle() => Loop(strIdle);
    public virtual void PlayAttack() => Loop(strAttack);
}
