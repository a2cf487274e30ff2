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
        // The engine and then the crash share the story's single source: the crash takes the engine's place, so that
        // the engine falls silent as the truck is smashed.
        SingleSound(audioTruck);
        yield return Seconds(6.5f);
        Show(objLeg);
        yield return Seconds(0.55f);
        Swap(objCarMove, objCarStand);
        SingleSound(audioTruckDestroy);
        yield return Seconds(0.5f);
        Show(playerStory.Object);
        yield return Walk(playerStory, Left, 2, 1.05f);
        playerStory.Object.ChangeXScale();
        playerStory.PlayPart1();
        yield return Seconds(1.5f);
        FadeOn(1);
        yield return Seconds(1);
        End();
    }
}
