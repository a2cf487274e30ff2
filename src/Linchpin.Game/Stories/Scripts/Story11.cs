/*
 * Runs a nine-second scene by the clock: a first clip at 0.5 s, a pan and zoom out from 4 s,
 * thunder at 6 s and the hero's cry at 7 s.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Lightning wrecks the hero's raft.</summary>
public sealed class Story11 : StoryBase
{
    public AudioClip? firstClip, thunderCrashClip, playerDieClip;

    /// <summary>
    /// Does not call the base method, so the start is just these two calls, with the stage set
    /// before the script runs.
    /// </summary>
    public override void StartGame()
    {
        SetStage();
        StartScript();
    }

    public override Routine IEStartGame()
    {
        yield return Seconds(0.5f);
        Sound(firstClip);
        yield return Seconds(3.5f);
        PanTo(cameraTransformTarget, cameraSpeedMoveTarget);
        Zoom(cameraZoomOut, cameraTimeZoomOut);
        yield return Seconds(2);
        Sound(thunderCrashClip);
        yield return Seconds(1);
        Sound(playerDieClip);
        yield return Seconds(2);
        End();
    }
}
