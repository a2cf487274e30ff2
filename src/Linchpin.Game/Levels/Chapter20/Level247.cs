using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter20;

/// <summary>Pin 1 sends the dog charging right, once.</summary>
public sealed class Level247 : DogLevel
{
    bool isKey1Done;

    public override void PullOut()
    {
        if (dog is { isDead: false } && JustOut(1, ref isKey1Done))
            DogCharges();
    }
}
