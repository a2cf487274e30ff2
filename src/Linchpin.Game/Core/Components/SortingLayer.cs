using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Components;

/// <summary>The bands of the world's draw order, by their first order.</summary>
public enum DrawBand
{
    Sky = -100, Backdrop = -90, Interior = -50, Props = -40, Devices = -10, Default = 0,
    Enemies = 10, Girl = 15, Hero = 20, Liquids = 30, Masonry = 40, Pins = 50, Effects = 60,
}

/// <summary>Puts the renderer on its object into a band of the draw order.</summary>
public sealed class SortingLayer : Component
{
    public DrawBand sortingLayerName;
    public int sortingOrder;

    protected override void OnStart() => Get<Renderer>()?.order = (int)sortingLayerName + sortingOrder;
}
