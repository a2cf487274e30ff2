using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A level with a dog, who has one charge in him.</summary>
public abstract class DogLevel : LevelBase
{
    public Dog? dog;

    public override void StartGame()
    {
        base.StartGame();
        dog?.Init();
    }

    protected void DogCharges() => dog?.Attack(2, ATTACKDIRECTION.Right, 0, 0);

    /// <summary>He turns left and rages on the spot, and nothing will lure him away again.</summary>
    protected void DogStandsGuard() => dog?.Attack(0, ATTACKDIRECTION.Left, 0, 0);
}
