using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>The gear that a spy case can hold.</summary>
public enum ItemPower { Gun, Flashligh, Knuckle, PlasticBoots }

/// <summary>A case from which the player picks one piece of gear. Falling, it crushes anybody but the hero.</summary>
public sealed class SpyValiCase : Component
{
    public List<ItemPower> lstItemPower = [];
    /// <summary>What the hint replay picks.</summary>
    public ItemPower hintItemPower;
    public Prefab? fx_comsumeReward;
    public EventList? callback;
    /// <summary>A hand points at the choices.</summary>
    public bool isTutorial;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Player.Tag || !GameController.IsHeroAlive)
            return;
        fx_comsumeReward?.Spawn(Position);
        if (GameController.Instance!.IsTestLevelHint || LevelBase.Instance is { isHintLevel: true })
        {
            other.Get<PlayerHealth>()?.RecieveSpyItem(hintItemPower);
        }
        else if (UIItemPopupController.Instance is { } popup)
        {
            popup.InitializePopup(lstItemPower);
            if (isTutorial)
                popup.TurnOnHandClick();
        }
        callback?.Invoke();
        Object.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object.Tag != Player.Tag && contact.IsFromAbove())
            contact.Other.Object.Hurt(DeadType.Trap, Object);
    }
}
