using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Framing;

namespace Linchpin.Game.Stories.Staging;

/// <summary>
/// The acting that a script leaves to its scene. Each public method is a verb of the scene file's timeline: here are
/// those for sound and camera. Points are world points.
/// </summary>
public sealed partial class Timeline : Component
{
    public EventList cues = new();

    public void Sound(AudioClip clip) => clip.Play();

    /// <summary>A sound that goes on for some seconds, or until the scene ends.</summary>
    public void Loop(AudioClip clip, float seconds = 0)
    {
        if (!VariableSystem.IsSound)
            return;
        var source = SceneObject.Create("loop", Object).Add(new AudioSource { clip = clip, loop = true });
        source.Play();
        if (seconds > 0)
            source.Object.DestroyAfter(seconds);
    }

    public void Music(AudioClip clip) => AudioManager.Instance?.PlayMusic(clip, true);

    public void Effect(Prefab effect, float x, float y, float scale = 1.5f) =>
        effect.Spawn(new Vector2(x, y), Object, made => made.Scale *= scale);

    /// <summary>Takes the camera to a view, in place of any move under way; without seconds, a cut.</summary>
    public void Camera(float x, float y, float size, float seconds = 0, Ease ease = Ease.InOutSine)
    {
        if (GameCamera.Instance is not { } camera)
            return;
        camera.isMoveTarget = false;
        camera.Object.StopTweens();
        camera.Object.MoveTo(new Vector2(x, y), seconds, ease);
        var lens = camera.cameraMain;
        camera.Object.TweenTo(() => lens.size, value => lens.size = value, size, seconds, ease);
    }

    /// <summary>Shakes the picture.</summary>
    public void Quake(float seconds)
    {
        if (GameCamera.Instance is { } camera)
            Shake(camera.Object, seconds, camera.cameraMain.size / 40);
    }

    /// <summary>Floods the picture with white, which then fades.</summary>
    public void Flash(float seconds)
    {
        var wash = SceneObject.Create("flash", Object).Add(new Wash { order = 95 });
        wash.FadeTo(0, seconds, Ease.InQuad).Then(wash.Object.Destroy);
    }

    protected override void OnStart()
    {
        GameController.Instance?.SetButtonReplayActive(false);
        GameController.Instance?.SetButtonHintActive(false);
        cues.Invoke();
    }
}
