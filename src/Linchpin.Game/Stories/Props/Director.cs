/*
 * Adds looping clips to the crossing movement; starting or stopping the movement leaves the clip
 * as it is, so a caller has to set both.
 */
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Animation;

namespace Linchpin.Game.Stories.Props;

/// <summary>The director of the film set.</summary>
public class Director : CrossingProp
{
    public required DirectorAnimation directorAnimation;
}

/// <summary>The director's clips.</summary>
public class DirectorAnimation : SetupAnimation
{
    [ClipName] public string idleAnim = "", walkAnim = "", talkAnim = "", runAnim = "";

    public void PlayIdle() => Loop(idleAnim);
    public void PlayWalk() => Loop(walkAnim);
    public void PlayRun() => Loop(runAnim);
    public void PlayTalk() => Loop(talkAnim);
}
