/*
 * Ignores all damage but the first from a bomb, which breaks the planks, reports them as a death
 * and has the level judged before they are hidden.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Devices;

/// <summary>Planks that only a bomb breaks.</summary>
public sealed class WoodBreak : Component, CanTakeDamage, IMortal
{
    public Prefab? breakEffect;
    public bool isBreak;

    public bool IsBreak => isBreak;

    bool IMortal.IsDead => isBreak;

    public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (deadType != DeadType.Bomb || isBreak)
            return;
        // Set before the report and the win check, so both find IsDead true.
        isBreak = true;
        Damage.ReportDeath(Object, deadType, instigator);
        breakEffect?.Spawn(Object.Middle());
        GameController.CheckWin?.Invoke();
        Object.SetActive(false);
        Log.Info("WOOD BREAK=================================");
    }
}
