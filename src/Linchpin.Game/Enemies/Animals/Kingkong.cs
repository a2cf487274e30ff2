using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Animals;

/// <summary>The great ape. It is no damage receiver, so only a banana or a script gets the better of it.</summary>
public sealed class Kingkong : ChargingAnimal
{
    public KingkongAnimation? myAnim;
    public string bananaTag = "Banana";

    protected override DeadType Bite => DeadType.Kingkong;

    protected override void OnOrdered() { }

    protected override void PlayIdle() => myAnim?.PlayIdle();

    protected override void PlayRun() => myAnim?.PlayWalk();

    protected override void PlayDeath(DeadType deadType) => myAnim?.PlayDead();

    protected override void ReactTo(SceneObject victim)
    {
        Log.Info($"==================> kingkong attack: {victim.Name}");
        if (victim.Tag == bananaTag)
            myAnim?.PlayEatBanana();
        else if (victim.Tag == playerTag)
            myAnim?.PlayAttack();
    }
}
