using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Stories.Actors;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// Opens chapter 19: the hero's truck grinds up the jungle track until a stone foot of the temple's guardian stamps
/// down on it. Its engine falls silent with the crash, and the hero scrambles out, runs, and turns to stare.
/// </summary>
public sealed class Story59 : StoryBase
{
    public required PlayerStory27 playerStory;
    public required SceneObject objCarMove, objCarStand, objLeg;
    public AudioClip? audioTruck, audioTruckDestroy;

    public override Routine IEStartGame()
    {
        Banner(19);
        // On the story's single source, so that the crash can silence the engine.
        SingleSound(audioTruck);
        yield return Seconds(6.5f);
        Show(objLeg);
        yield return Seconds(0.55f);
        Swap(objCarMove, objCarStand);
        StopSoundLoop();
        Sound(audioTruckDestroy);
        yield return Seconds(0.5f);
        Show(playerStory.Object);
        playerStory.StartMove(Left, 2);
        yield return Seconds(1.05f);
        playerStory.StopMove();
        playerStory.Object.ChangeXScale();
        playerStory.PlayPart1();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
