using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter08;

/// <summary>With the way open the hero runs at the dog. There is no leaving while it lives.</summary>
public sealed class Level66 : LevelBase
{
    public required Dog dog;

    public override Routine IECheckWin(float _time)
    {
        if (!AreOut(2, 4))
            yield return Wait.Frame;
        else if (dog.isDead)
            Run(base.IECheckWin(_time));
        else
            HeroRuns(DIRECTION.Right);
    }

    public override void LevelCompleted()
    {
        if (dog.isDead)
            base.LevelCompleted();
    }
}
