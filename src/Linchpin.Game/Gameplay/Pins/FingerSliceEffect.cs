/*
 * InputHandler moves this single trail object to the finger in every frame that counts towards a
 * swipe, then lets it emit or not as the swipe becomes a drag or ends.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Game.Core;

namespace Linchpin.Game.Gameplay.Pins;

/// <summary>The streak that follows a swiping finger.</summary>
public sealed class FingerSliceEffect : Singleton<FingerSliceEffect>
{
    Trail? trail;

    protected override void OnStart() => trail = Get<Trail>();

    public void SetMove(Vector2 pos) => Position = pos;
    public void SetActiveTrail(bool active) => trail?.emitting = active;

    public static Color ToTransparent(Color colour) => colour.WithAlpha(0);
    public static Color ToNonTransparent(Color colour) => colour.WithAlpha(1);
}
