using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Widgets;

/// <summary>One line that takes what is typed, from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextInput : PointerHandler
{
    public string text = "";
    public int maxLength = 24;
    public required Label label;

    /// <summary>Shown while it is empty and not being typed into.</summary>
    public SceneObject? placeholder;

    public bool HasFocus { get; private set; }

    protected internal override void OnClick() => SetFocus(true);

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
            return;
        if (Input.WasKeyPressed(KeyboardKey.Backspace) && text.Length > 0)
            text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        if (Input.Typed.Length > 0)
            text = string.Concat((text + Input.Typed).EnumerateRunes().Take(maxLength));
        if (Input.WasPressed || Input.WasKeyPressed(KeyboardKey.Enter))
            SetFocus(false);
    }

    protected internal override void OnLateUpdate()
    {
        label.text = HasFocus && Time.UnscaledNow % 1 < 0.6 ? text + "|" : text;
        placeholder?.SetActive(text.Length == 0 && !HasFocus);
    }

    protected override void OnDisable() => SetFocus(false);

    void SetFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
            Input.WantsText = HasFocus = hasFocus;
    }
}
