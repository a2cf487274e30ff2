using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Framing;
using Linchpin.Game.Screens.Overlays;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories;

/// <summary>The words in which the stories and the intro are written. Each skips whatever is missing.</summary>
public abstract class Screenplay<T> : Singleton<T> where T : Screenplay<T>
{
    protected const DIRECTION Left = DIRECTION.Left, Right = DIRECTION.Right;

    protected static AudioManager? Audio => AudioManager.Instance;

    /// <summary>The name of the skin that the player has chosen for the hero.</summary>
    protected static string HeroSkin => PlayerStory.ChosenSkin;

    protected virtual UIFade? Curtain => GameController.Instance?.uiFade;

    protected static Wait Seconds(float seconds) => Wait.Seconds(seconds);

    protected static void Show(params ReadOnlySpan<SceneObject?> things) => SetActive(things, true);

    protected static void Hide(params ReadOnlySpan<SceneObject?> things) => SetActive(things, false);

    /// <summary>Hides the first and shows the second.</summary>
    protected static void Swap(SceneObject? old, SceneObject? fresh)
    {
        Hide(old);
        Show(fresh);
    }

    /// <summary>Moves something to a marker at an even pace.</summary>
    protected static void Slide(SceneObject? thing, SceneObject marker, float seconds, float delay = 0) =>
        thing?.MoveTo(marker.Position, seconds, Ease.Linear, delay);

    protected static void CameraAt(SceneObject marker) => GameCamera.Instance?.SetPosition(marker);

    /// <summary>The camera glides to a marker, by so many units a second, and stops there.</summary>
    protected static void PanTo(SceneObject marker, float speed) =>
        GameCamera.Instance?.SetMoveTarget(marker, speed, true);

    protected static void Follow(SceneObject target, float speed) =>
        GameCamera.Instance?.SetMoveTarget(target, speed, false);

    protected static void Zoom(float size, float seconds, float delay = 0) =>
        GameCamera.Instance?.Zoom(size, seconds, delay);

    protected static void MusicVolume(float volume) => Audio?.SetVolume(volume, false, 3);

    protected virtual void Sound(AudioClip? clip) => clip.Play();

    protected void FadeOn(float seconds) => Curtain?.FadeOn(seconds);

    protected void FadeOff(float seconds) => Curtain?.FadeOff(seconds);

    /// <summary>
    /// A cut between two shots: a fade to dark, the next shot in place of the last with the camera at its mark (where
    /// the next shot is set elsewhere) while the screen is dark, and a fade back.
    /// </summary>
    protected Routine IECut(
        SceneObject? shot, SceneObject? next, SceneObject? camera, float dark = 0.8f, float held = 0.5f)
    {
        FadeOn(1);
        yield return Seconds(dark);
        Swap(shot, next);
        if (camera != null)
            CameraAt(camera);
        yield return Seconds(held);
        FadeOff(1);
    }

    static void SetActive(ReadOnlySpan<SceneObject?> things, bool isActive)
    {
        foreach (var thing in things)
            thing?.SetActive(isActive);
    }
}
