using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 1 sends the dog charging right and the hero running left, both at once.</summary>
public sealed class Level152 : DogLevel
{
    bool isKey1Done;

    public override void PullOut()
    {
        if (!JustOut(1, ref isKey1Done))
            return;
        DogCharges();
        if (IsHeroAlive)
            HeroRuns(DIRECTION.Left, 3);
    }
}
