using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>The dog runs at the girl once it is down in the ring and the gate is open.</summary>
public sealed class Level68 : RescueLevel
{
    public Dog? dog;

    public override void PullOut()
    {
        if (AreOut(1, 3))
            dog?.Attack(2, ATTACKDIRECTION.Left, 2, 0);
    }
}
