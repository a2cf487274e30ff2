using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero keys the right code into the starship's console, and it shakes off a saucer with him aboard. The saucer
/// runs out of power, and space pirates open fire on it as it hangs helpless.
/// </summary>
public sealed class Story30 : StoryBase
{
    /// <summary>The shots of the pirates' attack at the end.</summary>
    public const int Shots = 20;

    /// <summary>The shots of one volley that the scene cues. A cue while one is in the air adds none.</summary>
    public const int ShotsAVolley = 6;

    const float ShotX = 1.77f, ShotSpacing = 0.2f, VolleySpacing = 0.25f;

    public required PlayerStory30 playerStory;
    /// <summary>The places of the code on the console, and the renderers that light them.</summary>
    public List<SceneObject> arrPass = [];
    public List<SpriteRenderer> arrObjPass1 = [];
    public Sprite? sprPass;
    public TweenPlayer? tweenShake;
    public Prefab? laserProjectile;
    public SceneObject? step1, step2, step3, step4;
    public SpriteRenderer? renderUFOStep4;
    public Sprite? sprUFOSad;
    public AudioClip? ufoProcessing, ufoVibrate, ufoFlyLeftToRight, ufoAlarmNotEnergy, ufoHovering, ufoPirateAttack;

    bool isVolleyInTheAir;

    public override Routine IEStartGame()
    {
        yield return Seconds(1.5f);
        playerStory.PlayPart1();
        LoopSound(ufoProcessing);
        for (int mark = 0; mark < 3; mark++)
        {
            LightMark(mark);
            yield return Seconds(1);
        }
        yield return Seconds(0.2f);
        LoopSound(ufoVibrate);
        tweenShake?.RestartAll();
        playerStory.PlayPart2();
        yield return Seconds(1);
        FadeOn(1);
        yield return Seconds(1);
        Sound(ufoFlyLeftToRight);
        Swap(step1, step2);
        yield return Seconds(0.2f);
        FadeOff(1);
        yield return Seconds(5);
        FadeOn(1);
        yield return Seconds(1);
        Hide(step2);
        LoopSound(ufoAlarmNotEnergy);
        Show(step3);
        yield return Seconds(0.6f);
        FadeOff(1);
        yield return Seconds(3);
        FadeOn(1);
        yield return Seconds(1);
        Hide(step3);
        LoopSound(ufoHovering);
        Show(step4);
        yield return Seconds(0.6f);
        FadeOff(1);
        yield return Seconds(5);
        if (renderUFOStep4 != null && sprUFOSad != null)
            renderUFOStep4.sprite = sprUFOSad;
        yield return Seconds(2);
        Sound(ufoPirateAttack);
        for (int shot = 0; shot < Shots; shot++)
        {
            Fire(5.5f, 10.5f);
            yield return Seconds(ShotSpacing);
        }
        yield return Seconds(0.1f);
        FadeOn(1);
        End();
    }

    /// <summary>A volley from higher up, at a moment of the scene's choosing.</summary>
    [SceneCue]
    public void DoPart4()
    {
        if (!isVolleyInTheAir)
            Run(IEVolley());
    }

    Routine IEVolley()
    {
        isVolleyInTheAir = true;
        for (int shot = 0; shot < ShotsAVolley; shot++)
        {
            Fire(9.5f, 12.5f);
            yield return Seconds(VolleySpacing);
        }
        isVolleyInTheAir = false;
    }

    void LightMark(int mark)
    {
        if (mark < arrPass.Count)
            Show(arrPass[mark]);
        if (mark < arrObjPass1.Count && sprPass != null)
            arrObjPass1[mark].sprite = sprPass;
    }

    void Fire(float low, float high)
    {
        if (laserProjectile != null)
            Pool.Spawn(laserProjectile, new Vector2(ShotX, Rng.Range(low, high)));
    }
}
