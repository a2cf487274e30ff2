using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Game.Screens.Overlays;

/// <summary>Points at the first level's first pin and pulls it on a tap.</summary>
public class UITutorialLevel1 : UIBase
{
    public required SceneObject objHand, objButtonClick;

    static KeyBase? Pin => LevelBase.Instance?.lstKeys is [var first, ..] ? first : null;

    public virtual void Init()
    {
        Open();
        SetShown(true);
        if (Pin is not { } pin || Camera.Main is not { } camera)
            return;
        objHand.Position = objButtonClick.Position = camera.ToScreen(pin.HandlePosition);
        // The wrist points to the middle, so that it stays on the screen.
        objHand.Scale = new Vector2(objHand.Position.X > 0 ? -1 : 1, 1);
    }

    public virtual void _Click()
    {
        if (LevelBase.Instance is not { } level)
            return;
        level.TutorialClick();
        SetShown(false);
        Close();
    }

    // The player may have found the pin without the hand.
    protected override void OnUpdate()
    {
        if (Pin is { isDone: true })
            Close();
    }

    void SetShown(bool isShown)
    {
        objHand.SetActive(isShown);
        objButtonClick.SetActive(isShown);
    }
}
