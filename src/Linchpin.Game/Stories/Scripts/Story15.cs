/*
 * Plays the scene as one timed routine over two sets. In the first the hero walks in, three items
 * and a circle appear half a second apart, and he is drawn to a target; in the second a looped
 * sound runs for four seconds. The spell sound stands outside that routine and waits for a cue
 * from the scene.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core.State;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>The sea king takes his three treasures and sends the hero through a whirlpool.</summary>
public sealed class Story15 : StoryBase
{
    public required SceneObject objStep1, objStep2, objItem1, objItem2, objItem3, objMagicCircle, target1;
    public required PlayerStory15 playerStory;
    public required Skeleton playerRotation;
    public AudioClip? playerAhaClip, magicClip, magicLoopClip, audioSpell;

    public override Routine IEStartGame()
    {
        // Done before the first wait, so the spinning skeleton is dressed well before the sets are
        // swapped.
        SetSkin(VariableSystem.SkinSelected.ToString());
        yield return Walk(playerStory, Right, 3, 2.8f);
        Show(objItem1);
        yield return Seconds(0.5f);
        Show(objItem2);
        yield return Seconds(0.5f);
        Show(objItem3);
        yield return Seconds(0.5f);
        Show(objMagicCircle);
        Sound(playerAhaClip);
        yield return Seconds(1.8f);
        playerStory.StartMoveTarget(target1, 2);
        playerStory.Object.ScaleTo(Vector2.One, 1);
        yield return Seconds(2);
        Sound(magicClip);
        FadeOn(1);
        // The fade and the wait both last one second, so the sets change places behind a covered
        // screen.
        yield return Seconds(1);
        Swap(objStep1, objStep2);
        FadeOff(1);
        yield return Seconds(1);
        Audio?.PlaySoundLoop(magicLoopClip, 1, 0);
        yield return Seconds(4);
        // The loop has no end of its own, so it is stopped before the story closes.
        Audio?.StopSoundLoop();
        End();
    }

    /// <summary>Dresses the spinning hero. A number is a skin of the shop; anything else is a skin's name.</summary>
    public void SetSkin(string skin) =>
        playerRotation.SetSkin(int.TryParse(skin, out int number) ? Skins.GetSkinIndex(number).ToString() : skin);

    [SceneCue]
    public void PlayAudioSpell() => Sound(audioSpell);
}
