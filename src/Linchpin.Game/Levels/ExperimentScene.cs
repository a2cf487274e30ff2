using Linchpin.Engine.Objects;
using Linchpin.Game.Enemies.Shooters;

namespace Linchpin.Game.Levels;

/// <summary>Holds a gunman for a scene in which to try him out. It does nothing by itself.</summary>
public sealed class ExperimentScene : Component
{
    public AssasinGun? assasinGun;
}
