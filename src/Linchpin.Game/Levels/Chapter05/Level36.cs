using Linchpin.Engine;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter05;

/// <summary>The dog charges if its gate opens first. With both gates open, the guard goes for a living dog.</summary>
public sealed class Level36 : LevelBase
{
    public required Dog dog;
    public required Enemy6 enemy6;
    bool isKey1Done;

    public override void PullOut()
    {
        Log.Info($"KEY1Done: {IsOut(1)}| key3Done: {IsOut(3)}");
        if (!IsOut(3) && JustOut(1, ref isKey1Done))
            dog.Attack(3.5f, ATTACKDIRECTION.Left, 0, 0);
        if (!AreOut(1, 3))
            return;
        Log.Info($"====> vao day ko->: {dog.isDead}");
        if (!dog.isDead)
            enemy6.Attack(3, ATTACKDIRECTION.Right, 3, 0);
    }
}
