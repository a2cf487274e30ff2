using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>
/// The last zombie gone, the hero walks the empty starship; outside, the Baron's saucer slips away towards the
/// planet below.
/// </summary>
public sealed class Story33 : StoryBase
{
    public SceneObject? step1, step2;
    public AudioClip? audioFootStep, audioUFOFly;

    public override Routine IEStartGame()
    {
        LoopSound(audioFootStep);
        yield return Seconds(2.5f);
        FadeOn(1);
        yield return Seconds(1);
        Swap(step1, step2);
        LoopSound(audioUFOFly);
        yield return Seconds(1);
        FadeOff(1);
        yield return Seconds(5.5f);
        FadeOn(1);
        yield return Seconds(0.5f);
        End();
    }
}
