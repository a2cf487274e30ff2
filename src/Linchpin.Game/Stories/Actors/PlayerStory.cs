using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Stories.Actors;

/// <summary>
/// The hero of a story: he walks where the script sends him. Walking neither turns him nor picks a clip.
/// </summary>
public class PlayerStory : Component
{
    public float speed;
    public AudioClip? runClip;
    public SceneObject? target;
    public PlayerStoryAnimation? myAnim;
    public bool isMove, isMoveTarget;
    public DIRECTION direction;
    public float delaySoundRun = 0.5f;

    float timeSoundRun;
    Action? MoveTargetCallback;

    public static string ChosenSkin => Skins.GetSkinIndex(VariableSystem.SkinSelected).ToString();

    /// <summary>Plays through the audio manager, or from an object of its own in a scene that has none.</summary>
    public static void PlayOnce(AudioClip? clip, float volume)
    {
        if (AudioManager.Instance is { } audio)
            audio.PlaySound(clip, volume);
        else if (clip != null && VariableSystem.IsSound)
            SceneObject.Create("sound").Add<AudioSource>().PlayOneShot(clip, 1);
    }

    public virtual void Move()
    {
        if (!isMove)
            return;
        PlaySoundRun();
        Object.Step(direction, speed);
    }

    public virtual void SetPosition(SceneObject? _transform) => Position = _transform?.Position ?? Position;

    /// <summary>A speed of 0 keeps the last one. A walk to a target waits until this one stops.</summary>
    public virtual void StartMove(DIRECTION _dir, float _speed) =>
        (speed, direction, isMove) = (_speed == 0 ? speed : _speed, _dir, true);

    public virtual void StopMove() => isMove = false;

    /// <summary>Whatever is not given stays as it was: the target, the speed and the callback.</summary>
    public virtual void StartMoveTarget(SceneObject? _target, float _speed, Action? _callback = null)
    {
        speed = _speed == 0 ? speed : _speed;
        target = _target ?? target;
        MoveTargetCallback = _callback ?? MoveTargetCallback;
        (isMove, isMoveTarget) = (false, true);
    }

    public virtual void StopMoveTarget() => isMoveTarget = false;

    public virtual void MoveTarget()
    {
        if (!isMoveTarget || isMove || target == null || !Object.StepTowards(target.Position, speed))
            return;
        isMoveTarget = false;
        MoveTargetCallback?.Invoke();
    }

    public virtual void PlaySoundRun()
    {
        if (runClip == null || !isMove || (timeSoundRun += Time.Delta) < delaySoundRun)
            return;
        timeSoundRun = 0;
        PlaySound(runClip);
    }

    public virtual void SetTimescale(int timeScale) => myAnim?.SetTimeScale(timeScale);

    public virtual void PlaySound(AudioClip? _clip) => PlayOnce(_clip, 1);

    public void OnSetSkin() => myAnim?.SetSkin(ChosenSkin);

    /// <summary>A place for event lists to call.</summary>
    public void OnHandlerEvent() { }

    protected override void OnStart() => OnSetSkin();

    protected override void OnUpdate()
    {
        Move();
        MoveTarget();
    }

    protected void Loop(string clip) => myAnim?.SetAnimation(clip, true);

    protected void Once(string clip) => myAnim?.SetAnimation(clip, false);
}
