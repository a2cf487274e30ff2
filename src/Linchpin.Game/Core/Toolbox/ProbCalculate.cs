namespace Linchpin.Game.Core.Toolbox;

/// <summary>Another name for the draw of <see cref="RandomByWeight"/>.</summary>
public static class ProbCalculate
{
    public static int Choose(float[] probs) => RandomByWeight.Choose(probs);
}
