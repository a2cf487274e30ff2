/*
 * Plays four stages, each with its own tween player, over a timed routine that also moves the
 * camera. The routine does not play the ending: the scene does so through a cue, while two other
 * cues only sound a clip.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 2: the girl is carried into a manor full of fumes. The scene calls <see cref="_DoneStory"/>.
/// </summary>
public sealed class Story04 : StoryBase
{
    public AudioClip? playerOhNoClip, playerFrightenClip, playerHappyClip, onItemClip, onBongDenClip;
    public required SceneObject objToxic, objDoorOpen, objDoorClose, cameraTargetStep2, cameraTargetStep3End;
    public required TweenPlayer objStep1, objStep2, objStep3, objStep4;
    public float cameraSpeedStep2, cameraZoomStep2, cameraDurationStep2;

    public override Routine IEStartGame()
    {
        HeroActs?.PlayStory2Part1();
        Banner(2);
        yield return Seconds(2);
        OnStep1();
        yield return Seconds(2);
        Sound(playerOhNoClip);
        HeroActs?.PlayStory2Part2();
        // The pan is set by speed and the zoom by duration, so the two need not finish together.
        PanTo(cameraTargetStep2, cameraSpeedStep2);
        Zoom(cameraZoomStep2, cameraDurationStep2);
        yield return Seconds(2);
        Sound(playerFrightenClip);
        yield return Seconds(2);
        OnStep2();
        yield return Seconds(2);
        OnStep3();
        yield return Seconds(2);
        OnStep4();
        Swap(objDoorClose, objDoorOpen);
        yield return Seconds(6);
        PanTo(cameraTargetStep3End, 2);
        Zoom(5, 2);
    }

    /// <summary>
    /// No stage comes before the first, and Hide skips the null.
    /// </summary>
    public void OnStep1() => ChangeStage(null, objStep1);

    public void OnStep2()
    {
        // The fumes are not part of a stage, so later changes of stage leave them showing.
        Show(objToxic);
        ChangeStage(objStep1, objStep2);
    }

    public void OnStep3() => ChangeStage(objStep2, objStep3);

    public void OnStep4() => ChangeStage(objStep3, objStep4);

    [SceneCue]
    public void _OnItem() => Sound(onItemClip);

    [SceneCue]
    public void _OnBongDen() => Sound(onBongDenClip);

    /// <summary>
    /// Runs beside IEStartGame without stopping it, so a cue that comes early overlaps the
    /// remaining timed steps.
    /// </summary>
    [SceneCue]
    public void _DoneStory() => Run(IEDoneStory());

    static void ChangeStage(TweenPlayer? old, TweenPlayer fresh)
    {
        Swap(old?.Object, fresh.Object);
        // Restarting makes the stage play from its beginning as it comes into view.
        fresh.RestartAll();
    }

    Routine IEDoneStory()
    {
        yield return Seconds(2);
        HeroActs?.PlayWin();
        Audio?.StopSoundLoop();
        Sound(playerHappyClip);
        yield return Seconds(1);
        // ChangeStage hides a stage only when the next replaces it, so the last one is hidden
        // here.
        Hide(objStep4.Object);
        HeroRuns(Left, 3);
    }
}
