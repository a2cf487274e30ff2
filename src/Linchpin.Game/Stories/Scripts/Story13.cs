/*
 * Times two voice clips, at 2.5 s and 3.5 s, and ends the story at 5.5 s, moving no actor itself.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Game.Stories.Scripts;

/// <summary>A letter comes in a bottle.</summary>
public sealed class Story13 : StoryBase
{
    public AudioClip? playerOhClip, playerAhaClip;

    public override Routine IEStartGame()
    {
        yield return Seconds(2.5f);
        Sound(playerOhClip);
        yield return Seconds(1);
        Sound(playerAhaClip);
        yield return Seconds(2);
        End();
    }
}
