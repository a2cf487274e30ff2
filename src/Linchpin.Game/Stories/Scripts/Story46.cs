using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 18: the news shows a truck from a secret lab, the map points the hero there, and the truck drives
/// into the fenced base.
/// </summary>
public sealed class Story46 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required SceneObject objStep1, objStep2, objChatBox1, objChatBox2, transCamera2;
    public AudioClip? audioTVSpeaker, audioMail, audioArea52;

    public override Routine IEStartGame()
    {
        Banner(18);
        yield return Seconds(2);
        Show(objChatBox1);
        Sound(audioTVSpeaker);
        yield return Seconds(0.5f);
        playerStory.PlayPart1();
        yield return Seconds(2);
        Swap(objChatBox1, objChatBox2);
        Sound(audioMail);
        yield return Seconds(2);
        FadeOn(1);
        yield return Seconds(1);
        Swap(objStep1, objStep2);
        PanTo(transCamera2, 6);
        yield return Seconds(1);
        FadeOff(1);
        Sound(audioArea52);
        yield return Seconds(5.4f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
