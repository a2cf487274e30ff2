/*
 * Takes the story through three sets in one routine: the find, the ride home and the building of
 * the booths. Separate figures stand in for the hero and the girl on horseback, and the walking
 * pair return for the last set. OnMoveEnd is the hero's arrival call and runs apart from the
 * routine's clock. The coin sound has a source of its own, which the routine stops before the last
 * set. The length is 23.5 s and a further 1.2 s for each booth.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Stories.Actors;
using Linchpin.Game.Stories.Props;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Closes chapter 7: the hero finds a hidden seam of gold, the two take it home by horse, and a builder puts up the
/// museum's new booths one by one.
/// </summary>
public sealed class Story26 : StoryBase
{
    public required PlayerStory26 playerStory;
    public required HorseAnimation horseStory;
    public required Girl girl;
    public required PlayerStoryAnimation objMaleOnHorse;
    public required SceneObject objGoldHide, objFemaleOnHorse, objEffCoinHorse, objStep3;
    public required TweenPlayer tweenGold, tweenObjStep1, tweenObjStep2;
    public required SceneObject targetCamera, targetCamera2, targetCamera3, targetCamera4;
    public required SceneObject targetMalePart3, targetFeMalePart3, transMajor;
    /// <summary>
    /// The booths go up in list order. An empty list skips the building, and the story ends a
    /// second later.
    /// </summary>
    public List<SceneObject> transAllItems = [];
    public required Particles effMajor;
    public AudioSource? audioSourceStory26;
    public AudioClip? audioDance, audioDragWood, storyRicher, audioHorseRun, audioCoinDrop;
    public AudioClip? audioStoryBuild1, audioStoryBuild2, audioBuildDone;

    public override Routine IEStartGame()
    {
        yield return Seconds(1);
        LoopSound(audioDragWood);
        playerStory.PlayPart1();
        // He has 12 s from here until he is hidden, and OnMoveEnd uses up 0.3 s of it, so he needs
        // to arrive before 11.7 s for the gold and the dance to start in view.
        playerStory.StartMoveTarget(null, 0.8f, OnMoveEnd);
        yield return Seconds(2.5f);
        Follow(targetCamera, 0.6f);
        yield return Seconds(8);
        Follow(targetCamera2, 1.2f);
        Zoom(1.8f, 1.5f);
        Sound(storyRicher);
        yield return Seconds(1.5f);
        Hide(girl.Object, playerStory.Object);
        Show(objMaleOnHorse.Object);
        // The rider is a different figure from the walking hero, so the player's skin has to be
        // put on him as well.
        objMaleOnHorse.SetSkin(HeroSkin);
        Show(objFemaleOnHorse);
        yield return Seconds(1);
        tweenGold.RestartAll();
        Follow(targetCamera3, 2);
        Zoom(4, 1);
        yield return Seconds(0.5f);
        // The gold tween has had half a second to run before the horse is given its load.
        horseStory.SetAttachmentGold1();
        horseStory.SetAttachmentGold2();
        horseStory.PlayRun();
        LoopSound(audioHorseRun);
        // Looped on the story's own source, so it can be stopped by itself while other loops come
        // and go.
        PlayAudioStory26(audioCoinDrop, true);
        Show(objEffCoinHorse);
        tweenObjStep1.RestartAll();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1.5f);
        // The fade takes one second of the 1.5 s wait, so the sets change behind a covered screen.
        Swap(tweenObjStep1.Object, tweenObjStep2.Object);
        FadeOff(1);
        yield return Seconds(0.2f);
        tweenObjStep2.RestartAll();
        yield return Seconds(2.3f);
        FadeOn(1);
        yield return Seconds(1.5f);
        // All the changes up to the next FadeOff happen behind the cover: the riders, horse and
        // second set go, and the walking pair come back.
        Show(objStep3);
        Hide(horseStory.Object);
        StopAudioStory26();
        Hide(objMaleOnHorse.Object, objFemaleOnHorse, tweenObjStep2.Object);
        Show(girl.Object);
        // The number comes first and the target second, the reverse of the hero's call.
        girl.StartMoveTarget(20, targetFeMalePart3);
        // He keeps his arrival call, so he dances again when he gets there.
        playerStory.StartMoveTarget(targetMalePart3, 8);
        Show(playerStory.Object);
        FadeOff(1);
        Follow(targetCamera4, 2);
        Zoom(4.62f, 1);
        yield return Seconds(1);
        // One booth takes 0.5, 0.2 and 0.5 s, so five add 6 s.
        foreach (var item in transAllItems)
        {
            LoopSound(Rng.Range(0, 2) == 1 ? audioStoryBuild1 : audioStoryBuild2);
            // Moved before it is shown, so the builder does not appear for a moment at the wrong
            // place. He is not hidden between booths.
            transMajor.Position = item.Position;
            Show(transMajor);
            yield return Seconds(0.5f);
            Show(effMajor.Object);
            effMajor.Play();
            Sound(audioBuildDone);
            yield return Seconds(0.2f);
            Show(item);
            yield return Seconds(0.5f);
        }
        yield return Seconds(1);
        End();
    }

    /// <summary>Plays on the story's own source, unless sound is switched off.</summary>
    public void PlayAudioStory26(AudioClip? clip, bool isLoop) => PlayOn(audioSourceStory26, clip, isLoop);

    public void StopAudioStory26()
    {
        // The pattern fails for a missing source as well as a silent one, and then nothing is
        // done.
        if (audioSourceStory26 is { IsPlaying: true })
            audioSourceStory26.Stop();
    }

    /// <summary>He has got where he was going: the gold shows, and he dances.</summary>
    public void OnMoveEnd() => After(Wait.RealSeconds(0.3f), () =>
    {
        Show(objGoldHide);
        Sound(audioDance);
        playerStory.PlayPart2();
    });
}
