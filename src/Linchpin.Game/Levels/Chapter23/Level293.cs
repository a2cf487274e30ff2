using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// Every pull that finds pins 1 and 2 both out sends the hero right, and so does the scene's hook. Won once the ooze is
/// dead.
/// </summary>
public sealed class Level293 : GolemLevel
{
    public required Venom veNom;

    public void CheckKey12Done() => _PlayerRunRight(2);

    public override void PullOut()
    {
        if (AreOut(1, 2))
            CheckKey12Done();
    }
}
