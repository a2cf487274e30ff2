namespace Linchpin.Game.Core.Toolbox;

/// <summary>Arithmetic for atlas sizes, which may be 0.</summary>
public static class SpHelper
{
    public static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
