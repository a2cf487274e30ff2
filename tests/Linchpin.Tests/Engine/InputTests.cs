/*
 * Checks that clicks which begin and end between two frames are neither merged nor lost. Three
 * presses and releases are queued before the first tick and must reach the layer with the higher
 * order one by one, while the lower layer hears nothing.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Inputs;

namespace Linchpin.Tests.Engine;

public sealed class InputTests : GameTest
{
    [Fact]
    public void ClicksShorterThanAFrameAllReachTheTopLayer()
    {
        var (top, under) = (new Sheet(2), new Sheet(1));
        Input.Layers.AddRange([top, under]);
        for (int i = 0; i < 3; i++)
        {
            Input.QueuePress(Vector2.Zero);
            Input.QueueRelease(Vector2.Zero);
        }
        // Three clicks are six events, so six ticks are enough even if each tick delivers just
        // one.
        Drive.Ticks(6);
        Assert.Equal(("dududu", ""), (top.Calls, under.Calls));
    }

    /// <summary>
    /// Pick returns the sheet for any point, so both sheets would accept each click and only their
    /// order decides between them.
    /// </summary>
    sealed class Sheet(int order) : IPointerLayer, IPointerTarget
    {
        public string Calls { get; private set; } = "";
        public int PointerOrder => order;

        public IPointerTarget Pick(Vector2 screenPoint) => this;

        public void OnPointerDown() => Calls += "d";

        public void OnPointerUp() => Calls += "u";
    }
}
