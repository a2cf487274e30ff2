using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The ooze is introduced at once. Pin 7 sends the hero right, once, on a pull that finds the golem dead and pin 2 or
/// pin 5 out. Won once the golem and the ooze are dead.
/// </summary>
public sealed class Level285() : GolemLevel(popup: popups => popups.popup285)
{
    public required SandMan sandMan;
    public required Venom veNom;

    public override void PullOut()
    {
        if (IsOut(7) && sandMan.isDead && (IsOut(2) || IsOut(5)) && Latch(ref isKey8Done))
            CheckKey8Done();
    }

    void CheckKey8Done() => HeroRuns(DIRECTION.Right);
}
