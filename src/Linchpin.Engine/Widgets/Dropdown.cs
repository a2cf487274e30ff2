using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>A button that shows one option and unfolds a list of them all.</summary>
public sealed class Dropdown : Button
{
    public List<string> options = [];

    /// <summary>The position of the chosen option. Setting it raises nothing.</summary>
    public int value;

    public required Label caption;

    /// <summary>
    /// Shown while unfolded. It should block the pointer and call <see cref="Fold"/> on a click beside it.
    /// </summary>
    public required SceneObject list;

    /// <summary>Gets one copy of <see cref="row"/> for each option.</summary>
    public required SceneObject rows;

    /// <summary>Has a toggle and a label.</summary>
    public required Prefab row;

    public EventList<int> onValueChanged = new();

    readonly List<Toggle> toggles = [];

    public void Fold() => list.SetActive(false);

    protected internal override void OnClick()
    {
        while (toggles.Count < options.Count)
            AddRow(toggles.Count);
        foreach (var (index, toggle) in toggles.Index())
            toggle.isOn = index == value;
        list.SetActive(true);
        base.OnClick();
    }

    protected internal override void OnLateUpdate() =>
        caption.text = value >= 0 && value < options.Count ? options[value] : "";

    protected override void OnEnable() => Fold();

    void AddRow(int index)
    {
        var toggle = row.Spawn<Toggle>(parent: rows);
        toggle.Object.Name = options[index];
        toggle.Object.GetInChildren<Label>()?.text = options[index];
        toggle.onClick.Add(() => Choose(index));
        toggles.Add(toggle);
    }

    void Choose(int index)
    {
        Fold();
        if (index != value)
            onValueChanged.Invoke(value = index);
    }
}
