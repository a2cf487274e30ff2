using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter20;

/// <summary>
/// Pin 2 sends the dog right, even a dead one, and shakes the icicles loose 0.3 s later. Its latch is named after
/// pin 3, as the level has always had it.
/// </summary>
public sealed class Level245 : IcicleLevel
{
    public required Dog dog;

    bool isKey2Done;

    public override void StartGame()
    {
        base.StartGame();
        dog.Init();
    }

    public override void PullOut()
    {
        if (!JustOut(2, ref isKey2Done))
            return;
        dog.Attack(1.5f, ATTACKDIRECTION.Right, 0, 0);
        DropIciclesAfter(0.3f);
    }
}
