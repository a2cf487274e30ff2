/*
 * Joins two shots, the fall and the swim, by a fade to dark. StartGame sets the music and skins
 * before the base starts the story, and the routine runs to End after 16.6 seconds.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Opens chapter 3: the horse runs off a cliff, and the hero swims ashore.</summary>
public sealed class Story08 : StoryBase
{
    public required ObjectStep2Level17 step1;
    public required SceneObject cameraOrigin2, cameraTarget2;
    public required PlayerAnimation playerPart1;
    public required PlayerStory08 playerPart2;
    public AudioClip? playerSurpriseClip;

    public override void StartGame()
    {
        MusicVolume(0.4f);
        SetSkinHeroes();
        base.StartGame();
    }

    public override Routine IEStartGame()
    {
        step1.StartMove(Right);
        Banner(3);
        yield return Seconds(2.2f);
        step1.Falling();
        // Falling idles for its first second, so these three show two seconds of the drop, and the
        // fade covers one more.
        yield return Seconds(3);
        FadeOn(1);
        yield return Seconds(1);
        CameraAt(cameraOrigin2);
        // A zoom of no duration sets the starting size in the dark; the next zoom widens from 4 to
        // 7 over four seconds.
        Zoom(4, 0);
        PanTo(cameraTarget2, 1);
        Zoom(7, 4);
        FadeOff(0.5f);
        playerPart2.StartMove(Right, 1.5f);
        yield return Seconds(4.8f);
        playerPart2.StopMove();
        playerPart2.PlayStory08();
        playerPart2.StartMove(Right, 0.3f);
        yield return Seconds(2.5f);
        playerPart2.StopMove();
        Sound(playerSurpriseClip);
        yield return Seconds(0.6f);
        playerPart2.SetMoveTarget(3);
        yield return Seconds(2.5f);
        End();
    }

    public void SetSkinHeroes()
    {
        // The rider and the swimmer are separate actors, so each is dressed.
        playerPart1.SetSkinPlayer();
        playerPart2.SetSkin(HeroSkin);
    }
}
