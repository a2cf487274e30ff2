using Linchpin.Engine.Audio;
using Linchpin.Game.Core.Audio;

namespace Linchpin.Game.Gameplay;

/// <summary>The sounds that things in a level make.</summary>
public static class Feedback
{
    /// <summary>Plays a clip once at full volume. Silent without a clip or an audio manager.</summary>
    public static void Play(this AudioClip? clip) => AudioManager.Instance?.PlaySound(clip, 1);
}
