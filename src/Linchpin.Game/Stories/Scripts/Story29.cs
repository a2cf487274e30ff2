using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero walks off down the starship's long corridor to the door of its bridge, keys in a code, and is refused
/// twice. He stands puzzled, then has an idea and goes back the way he came.
/// </summary>
public sealed class Story29 : StoryBase
{
    public required PlayerStory29 playerStory, playerStory2;
    public SceneObject? objStep1, objStep2, objChatBox;
    public SpriteRenderer? sprRenderPass1;
    /// <summary>The code panel as it stands, and as it flashes at a wrong code.</summary>
    public List<Sprite> arrSttPass = [];
    public AudioClip? audioFootStep, audioWrongPass, audioSurprised, audioThinknew;

    public override Routine IEStartGame()
    {
        Footsteps(audioFootStep);
        playerStory.StartMove(Right, 2.2f);
        yield return Seconds(3);
        playerStory.Object.ScaleTo(0, 3, Ease.Linear);
        FadeOn(1);
        yield return Seconds(1.5f);
        playerStory.StopMove();
        Swap(objStep1, objStep2);
        yield return Seconds(0.5f);
        FadeOff(1);
        yield return Walk(playerStory2, Right, 2.5f, 2.7f);
        playerStory2.PlayPart2();
        yield return Seconds(0.1f);
        for (int flash = 0; flash < 2; flash++)
        {
            ShowPanel(1);
            Sound(audioWrongPass);
            yield return Seconds(0.3f);
            ShowPanel(0);
            if (flash == 1)
                Sound(audioSurprised);
            yield return Seconds(flash == 0 ? 0.3f : 1);
        }
        Show(objChatBox);
        yield return Seconds(2.5f);
        Hide(objChatBox);
        Sound(audioThinknew);
        playerStory2.StartMove(Left, 2.2f);
        playerStory2.PlayPart3();
        playerStory2.Object.Scale = new Vector2(-3, 3);
        yield return Seconds(1.5f);
        Footsteps(audioFootStep);
        FadeOn(1);
        yield return Seconds(1);
        StopSoundLoop();
        End();
    }

    void ShowPanel(int entry)
    {
        if (sprRenderPass1 != null && entry < arrSttPass.Count)
            sprRenderPass1.sprite = arrSttPass[entry];
    }
}
