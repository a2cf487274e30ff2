/*
 * Plays the clips of a manager's figure: idle and move loop, while the action plays once and then
 * returns to idle.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Museums.Managers;

/// <summary>The clips of a manager's figure.</summary>
public sealed class ManagerAnimation : SetupAnimation
{
    [ClipName]
    public string? strIdle, strMove, strAction;

    public void PlayIdle() => Loop(strIdle);

    public void PlayMove() => Loop(strMove);

    public void PlayAction() => SetAnimation(strAction, false, PlayIdle);
}
