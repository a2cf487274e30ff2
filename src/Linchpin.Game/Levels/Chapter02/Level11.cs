using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>With pins 1 and 4 out the dog runs for the meat, unless pin 2 has shown him the hero first.</summary>
public sealed class Level11 : DogLevel
{
    public override void PullOut()
    {
        if (AreOut(1, 4))
            DogCharges();
        else if (IsOut(2))
            DogStandsGuard();
    }
}
