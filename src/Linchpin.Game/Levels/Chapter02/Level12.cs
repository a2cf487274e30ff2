using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter02;

/// <summary>Pin 4 lets the dog loose, unless pin 2 has shown him the hero first.</summary>
public sealed class Level12 : DogLevel
{
    public override void PullOut()
    {
        if (IsOut(4))
            DogCharges();
        else if (IsOut(2))
            DogStandsGuard();
    }
}
