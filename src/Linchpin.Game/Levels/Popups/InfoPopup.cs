using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Core;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Popups;

/// <summary>Introduces something new. No pin can be pulled while it is open.</summary>
public abstract class InfoPopup : UIBase
{
    public required SceneObject trFrame;
    public float popupTime = 0.8f;

    public override void Open()
    {
        base.Open();
        GameController.Instance?.isPreventPull = true;
        trFrame.Scale = Vector2.Zero;
        trFrame.ScaleTo(1, popupTime, Ease.OutBack);
    }

    public override void Close()
    {
        base.Close();
        GameController.Instance?.isPreventPull = false;
    }
}

/// <summary>The one info popup that waits for the player to close it.</summary>
public sealed class PopupLevel254 : InfoPopup;
