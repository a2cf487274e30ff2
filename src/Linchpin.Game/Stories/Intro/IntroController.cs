/*
 * Runs the intro as two timed routines with the player's tap between them. OnCreate starts the
 * music and IEStart, which plays the museum and the garden and ends by showing the golden box.
 * When the box has opened, GoldBoxPopup calls DoneUIShowMap, which starts IEStartStep3 for the
 * map, the castle and its gate. That routine ends in _DoneLevel, which records the intro as seen
 * and loads the first level. Sets are swapped while the curtain is drawn, so each wait belongs to
 * the fade before it.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Screens.Overlays;

namespace Linchpin.Game.Stories.Intro;

/// <summary>
/// The intro: the theft and the golden box, a wait for the player's tap, then the map and the castle.
/// </summary>
public class IntroController : Screenplay<IntroController>
{
    public required GameCamera cameraMain;
    public required SceneObject objStep1, objDoor, objDoorClose, objLight, objHand, objText, objAnim;
    public required SceneObject objStep2, objTxtPullUp, objPointLight, objPointCenter, posCameraStep2;
    public required SceneObject objStep3, objLauDai, objHandStep3, objCar;
    public required SceneObject posCameraStep3, posCameraStep3_2, posCameraStep3_3;
    public required SceneObject objStep4, objTxtChapter, objTxtCastle, posCameraStep4_1, posCameraStep4_2;
    public required SceneObject objStep5, objDoor1, objDoor2, posPlayer1;
    public required Skeleton playerAnimation;
    public AudioClip? audioMusicIntro, audioMusicIntro2, audioMusicIntro3;
    public AudioClip? audioOpenDoor, audioCarBrake, audioGetOutCar, audioFootStep, audioSurprised;
    public UIIntroPart01? uiIntroPart01;
    public UILoading? uiLoading;
    public UIFade? uiFade;

    protected override UIFade? Curtain => uiFade;

    public virtual void StartLevel() => Run(IEStart());

    public virtual void PlayMusicPart2()
    {
        MusicVolume(0.4f);
        Audio?.PlayMusic(audioMusicIntro3, true);
    }

    /// <summary>
    /// The link between the two routines: nothing else in this class starts the map.
    /// </summary>
    public virtual void DoneUIShowMap()
    {
        Swap(objStep2, objStep3);
        Run(IEStartStep3());
    }

    public virtual void _DoneTarget1() => cameraMain.isMovePlayer = false;

    public virtual void _DoneLevel()
    {
        // The footsteps at the gate are a loop that the routine itself does not end.
        Audio?.StopSoundLoop();
        // Set before the load begins, so the next scene already finds the intro marked as seen.
        VariableSystem.GameIntro = true;
        GamePlayLoadAsyncScene();
    }

    public void PlaySoundCarBrake() => Sound(audioCarBrake);

    /// <summary>
    /// The assignment also yields its value: the current level becomes index 0, and that same 0 is
    /// loaded.
    /// </summary>
    public void GamePlayLoadAsyncScene() => SceneFlow.LoadLevel(GameManagers.LevelCurrent = 0, uiLoading);

    protected override void OnCreate()
    {
        base.OnCreate();
        Audio?.PlayMusic(audioMusicIntro, true);
        MusicVolume(1);
        StartLevel();
    }

    Routine IEStart()
    {
        // The museum.
        yield return Seconds(1);
        Zoom(5.9f, 2, 0.5f);
        yield return Seconds(3.3f);
        Hide(objDoorClose);
        Show(objDoor, objLight, objHand, objText);
        yield return Seconds(2.5f);
        Show(objAnim);
        yield return Seconds(2);
        FadeOn(1);
        // The wait matches the fade, so the museum is covered before the garden replaces it.
        yield return Seconds(1);

        // The garden.
        Swap(objStep1, objStep2);
        FadeOff(0.5f);
        yield return Seconds(0.5f);
        Show(objPointLight, objPointCenter);
        yield return Seconds(3.5f);
        PanTo(posCameraStep2, 5);
        Zoom(4.6f, 1);
        yield return Seconds(1.2f);
        Show(objTxtPullUp);
        yield return Seconds(5.2f);
        Hide(objPointLight);
        // The routine ends here, about 20 seconds in, and the intro then waits for the tap without
        // a time limit.
        uiIntroPart01?.Init();
        Audio?.PlayMusic(audioMusicIntro2, true);
    }

    Routine IEStartStep3()
    {
        // The map.
        yield return Seconds(1);
        PanTo(posCameraStep3, 5);
        Zoom(2.1f, 0.5f);
        yield return Seconds(1.5f);
        Show(objHandStep3);
        yield return Seconds(1.1f);
        Show(objLauDai);
        yield return Seconds(1.5f);
        PanTo(posCameraStep3_2, 5);
        Zoom(1.5f, 0.5f);
        yield return Seconds(1);
        Show(objCar);
        yield return Seconds(7);
        PanTo(posCameraStep3_3, 5);
        Zoom(0.5f, 0.5f);
        // The fade begins while the camera is still closing in, so the map vanishes in
        // mid-movement.
        yield return Seconds(0.3f);
        FadeOn(0.5f);
        yield return Seconds(0.7f);

        // The castle.
        Swap(objStep3, objStep4);
        // The camera jumps instead of panning, and its short zoom gets 0.3 seconds to settle
        // before the curtain opens.
        CameraAt(posCameraStep4_1);
        Zoom(1.18f, 0.2f);
        yield return Seconds(0.3f);
        FadeOff(0.5f);
        yield return Seconds(1.2f);
        Show(objTxtChapter);
        PanTo(posCameraStep4_2, 3);
        Zoom(5.9f, 2);
        Audio?.PlaySoundDelay(audioGetOutCar, 1, 0.9f);
        yield return Seconds(2.1f);
        Show(objTxtCastle);
        yield return Seconds(2);
        FadeOn(0.5f);
        yield return Seconds(1);

        // Its gate.
        Hide(objTxtCastle, objStep4);
        Show(objStep5);
        yield return Seconds(0.5f);
        FadeOff(0.5f);
        yield return Seconds(0.7f);
        // The name is fixed here, not set in the scene, so it must match a clip in this skeleton.
        playerAnimation.Play("lam_intro/vao_lau_dai", loop: false);
        Slide(playerAnimation.Object, posPlayer1, 1);
        Audio?.PlaySoundLoop(audioFootStep, 1, 0);
        // The slide takes one second, so he has arrived before the door opens.
        yield return Seconds(1.25f);
        Sound(audioOpenDoor);
        Swap(objDoor1, objDoor2);
        yield return Seconds(0.2f);
        Sound(audioSurprised);
        yield return Seconds(0.3f);
        Sound(audioFootStep);
        yield return Seconds(1.8f);
        FadeOn(1);
        // Lets the last fade finish before the loading starts.
        yield return Seconds(1);
        _DoneLevel();
    }
}
