using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The hero brings the pig god the ruby of his crown. The god shines, speaks, and hands him a letter that tells
/// where the gang hides.
/// </summary>
public sealed class Story53 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required Skeleton monster1;
    public required SceneObject chatBox1;
    public AudioClip? audioUsingOrb, audioPigGod, audioOpenPaper;

    public override Routine IEStartGame()
    {
        yield return Walk(playerStory, Left, 1.5f, 0.7f);
        Sound(audioUsingOrb);
        yield return Seconds(0.5f);
        monster1.Play("GetRuby", loop: false);
        yield return Seconds(0.5f);
        playerStory.PlayPart1();
        yield return Seconds(1);
        Sound(audioPigGod);
        monster1.Play("Action1", loop: false);
        monster1.Queue("Give_Letter", loop: false, delay: 1.5f);
        monster1.Queue("Idle2", loop: true, delay: 2.5f);
        yield return Seconds(1.5f);
        Sound(audioOpenPaper);
        yield return Seconds(1);
        Show(chatBox1);
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(0.8f);
        End();
    }
}
