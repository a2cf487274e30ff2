using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>Closes chapter 11: the hero whistles for the tame tiger, and it sees him out of the park's gate.</summary>
public sealed class Story39 : StoryBase
{
    public Tiger? tiger;
    public TweenPlayer? gate1, gate2;
    public required PlayerStory27 playerStory;
    public SceneObject? objTiger;
    public required SceneObject target, target2;
    public AudioClip? audioHuytSao, audioTiger, audioYeah;
    /// <summary>How fast the camera keeps up with the tiger's run back to the gate.</summary>
    public float cameraSpeedFollow = 1.5f;

    public override Routine IEStartGame()
    {
        Sound(audioHuytSao);
        yield return Seconds(1.5f);
        PanTo(target, 4);
        yield return Seconds(2);
        Sound(audioTiger);
        tiger?.Attack(3, ATTACKDIRECTION.Left, 3.2f, 0);
        yield return Seconds(0.1f);
        tiger?.myAnim?.PlayRunLove();
        PanTo(target2, cameraSpeedFollow);
        yield return Seconds(1);
        Show(objTiger);
        playerStory.PlayPart1();
        yield return Seconds(1);
        gate1?.RestartAll();
        gate2?.RestartAll();
        yield return Seconds(1.5f);
        playerStory.PlayPart2();
        Sound(audioYeah);
        tiger?.myAnim?.PlayIdleLove();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
