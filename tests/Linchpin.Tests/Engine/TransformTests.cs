/*
 * Checks that a child object's position, rotation, scale and matrix follow its ancestors after one
 * of them changes. Each case builds two identical three-level trees, reads one of them beforehand,
 * applies the same named change to both and compares their answers. The tree that was not read
 * early gives the expected values, so no numbers are worked out by hand.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Tests.Engine;

public sealed class TransformTests : GameTest
{
    static readonly Dictionary<string, Action<SceneObject[]>> Changes = new()
    {
        ["the top turns"] = tree => tree[0].LocalRotation += 30,
        ["the top is scaled"] = tree => tree[0].Scale = new Vector2(2, 0.5f),
        ["the middle is mirrored"] = tree => tree[1].FlipX(),
        ["the middle moves"] = tree => tree[1].Position += new Vector2(1, -2),
        ["the bottom goes under the top"] = tree => tree[2].SetParent(tree[0], keepPlace: false),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    /// <summary>What an object was asked for before an ancestor changed is never what it answers after.</summary>
    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AnObjectAnswersForItsAncestorsLatestPlace(string change)
    {
        var (asked, fresh) = (Tree(), Tree());
        // Reading before the change gives the objects a chance to remember old answers; without it
        // both trees would be untouched and the comparison could not fail.
        Answers(asked);
        Changes[change](asked);
        Changes[change](fresh);
        Assert.Equal(Answers(fresh), Answers(asked));
    }

    static SceneObject[] Tree()
    {
        var top = SceneObject.Create("top");
        (top.LocalPosition, top.LocalRotation) = (new Vector2(3, 1), 20);
        var middle = SceneObject.Create("middle", top);
        (middle.LocalPosition, middle.LocalRotation, middle.Scale) = (new Vector2(1, 0), -50, new Vector2(1.5f, 1));
        var bottom = SceneObject.Create("bottom", middle);
        (bottom.LocalPosition, bottom.LocalRotation) = (new Vector2(0, 2), 10);
        return [top, middle, bottom];
    }

    /// <summary>
    /// The top is skipped because it has no ancestor to follow.
    /// </summary>
    static List<object> Answers(SceneObject[] tree) =>
        [.. tree.Skip(1).SelectMany(each =>
            (object[])[each.Position, each.Rotation, each.WorldScale, each.Matrix, each.ToLocal(new Vector2(4, 4))])];
}
