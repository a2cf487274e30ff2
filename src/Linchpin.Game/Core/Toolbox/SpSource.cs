namespace Linchpin.Game.Core.Toolbox;

/// <summary>Where a picture is in its life as the source of an atlas.</summary>
public enum SpFlag { None, JustCreated, MarkedForDestruction }

/// <summary>What fills the margin around a picture in an atlas.</summary>
public enum SpPadStyle { Transparent, Clamp, Repeat }

/// <summary>How one picture is to be packed into a sprite atlas.</summary>
public sealed class SpSource
{
    public SpFlag Flag = SpFlag.JustCreated;
    public string Identifier = "";
    public bool Dirty = true;
    public bool Trim;
    public int PadSize;
    public SpPadStyle PadStyle;
    public bool UseCustomPivot;
    public Vector2 CustomPivot = new(0.5f);
    public bool UseCustomBorder;
    public Vector4 CustomBorder;
}
