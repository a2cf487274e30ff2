using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>Questions about the widgets under the pointer.</summary>
public static class Pointer
{
    public static bool IsOverWidget => Input.Hovered is Widget;

    /// <summary>Fills a list with every blocking widget at a screen point, covered or not, the topmost first.</summary>
    public static void HitsAt(Vector2 point, List<Widget> hits)
    {
        hits.Clear();
        for (int? order = OrderBelow(int.MaxValue); order != null; order = OrderBelow(order.Value))
        {
            for (int i = Input.Layers.Count - 1; i >= 0; i--)
            {
                if (Input.Layers[i] is Canvas canvas && canvas.PointerOrder == order)
                    canvas.CollectHits(point, hits);
            }
        }
    }

    /// <summary>The pointer in an object's own space.</summary>
    public static Vector2 In(SceneObject member) =>
        member.ToLocal(member.GetInParents<Canvas>()?.FromScreen(Input.Pointer) ?? Input.Pointer);

    static int? OrderBelow(int limit)
    {
        int? highest = null;
        foreach (var layer in Input.Layers)
        {
            if (layer.PointerOrder < limit && !(highest >= layer.PointerOrder))
                highest = layer.PointerOrder;
        }
        return highest;
    }
}
