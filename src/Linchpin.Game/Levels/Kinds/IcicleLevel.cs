using Linchpin.Game.Enemies.Traps;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>A level whose icicles hang until one of its pins shakes them loose, a moment after the pull.</summary>
public abstract class IcicleLevel : LevelBase
{
    public required TrapItem trapItem;

    protected void DropIciclesAfter(float seconds) => After(seconds, OnTrapAction);

    public void OnTrapAction() => trapItem.OnFallingDown();
}
