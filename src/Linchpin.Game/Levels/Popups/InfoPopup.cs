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

    static bool IsLevelDecided => LevelBase.Instance is { IsDecided: true };

    /// <summary>Not over a level that is won or lost, whose result the player is to see.</summary>
    public override void Open()
    {
        if (IsLevelDecided)
            return;
        base.Open();
        GameController.Instance?.isPreventPull = true;
        trFrame.Scale = Vector2.Zero;
        trFrame.ScaleTo(1, popupTime, Ease.OutBack);
    }

    /// <summary>One that is open when the level is decided gives way to the result, which it would cover.</summary>
    protected override void OnUpdate()
    {
        if (isOpened && IsLevelDecided)
            Close();
    }

    public override void Close()
    {
        base.Close();
        // The win locks the pins too, and they stay locked under its screen.
        if (!IsLevelDecided)
            GameController.Instance?.isPreventPull = false;
    }
}

/// <summary>The one info popup that waits for the player to close it.</summary>
public sealed class PopupLevel254 : InfoPopup;
