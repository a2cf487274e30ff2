using Linchpin.Engine;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Toolbox;

/// <summary>Draws an index with a chance in proportion to its weight.</summary>
public sealed class RandomByWeight : Component
{
    public float[] Example = [];
    public int randomObjectIndex;

    /// <summary>The weights of the last two-way or four-way draw.</summary>
    public static float[] arrayOfRandom { get; private set; } = [];

    /// <summary>The last index when all weights are 0, and -1 when there are none.</summary>
    public static int Choose(float[] probs)
    {
        var rest = probs.Sum() * Rng.Value;
        for (var i = 0; i < probs.Length; i++)
        {
            if (rest < probs[i])
                return i;
            rest -= probs[i];
        }
        return probs.Length - 1;
    }

    public static int SpawnByWeight(float[] probs) => Choose(probs);

    public static int RandomTwoElement(float a, float b) => Choose(arrayOfRandom = [a, b]);

    public static int RandomFourElement(float a, float b, float c, float d) => Choose(arrayOfRandom = [a, b, c, d]);

    public void ExampleRandom() => Log.Info($"{randomObjectIndex = Choose(Example = [10, 20, 30, 40])}");
}
