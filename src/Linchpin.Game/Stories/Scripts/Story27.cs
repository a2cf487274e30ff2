using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 17: the Baron's flying saucer beams the hero up from under the girl's nose and carries him off to a
/// starship in orbit.
/// </summary>
public sealed class Story27 : StoryBase
{
    /// <summary>Where the saucer makes off to, high above and far to the left of any set.</summary>
    public static readonly Vector2 Getaway = new(-14.5f, 12);

    public required PlayerStory27 playerStory;
    public required Girl girl;
    public required TweenPlayer spaceShipDoPath;
    public TweenPlayer? tweenLight;
    public SceneObject? bgRed, objHelp, objStep1, objStep2, objStep3;
    public AudioClip? ufoAppear, ufoCatchMain, ufoFlyToSpace, ufoHovering;

    SceneObject Ship => spaceShipDoPath.Object;

    public override Routine IEStartGame()
    {
        Banner(17);
        yield return Seconds(3.5f);
        Sound(ufoAppear);
        Show(bgRed);
        playerStory.PlayPart1();
        yield return Seconds(0.8f);
        spaceShipDoPath.RestartAll();
        yield return Seconds(1);
        playerStory.Object.Scale = new Vector2(-1, 1);
        playerStory.PlayPart2();
        girl.myAnimation.PlayIdleFear();
        yield return Seconds(2.5f);
        Show(tweenLight?.Object);
        tweenLight?.RestartAll();
        Sound(ufoCatchMain);
        girl.myAnimation.PlayFear();
        yield return Seconds(1.5f);
        playerStory.Object.MoveTo(Ship.Position, 3, Ease.Linear);
        playerStory.PlayPart3();
        yield return Seconds(1.5f);
        Show(objHelp);
        yield return Seconds(1.5f);
        Hide(tweenLight?.Object);
        Ship.MoveTo(Getaway, 2, Ease.Linear);
        Sound(ufoFlyToSpace);
        yield return Seconds(1.5f);
        Hide(bgRed);
        FadeOn(1);
        yield return Seconds(1);
        Swap(objStep1, objStep2);
        LoopSound(ufoHovering);
        FadeOff(1);
        yield return Seconds(6);
        FadeOn(1);
        yield return Seconds(1);
        Swap(objStep2, objStep3);
        FadeOff(1);
        yield return Seconds(5);
        End();
    }
}
