/*
 * Works a formula out by recursive descent, straight from its characters. Sum calls Product,
 * Product calls Factor, and Factor goes back to Sum for a bracket, so * and / bind tighter: 2+3*4
 * gives 14. They share position, which only moves forward, so an instance serves for one Evaluate.
 */
namespace Linchpin.Engine.Content;

/// <summary>Works out numbers joined by + - * / and brackets.</summary>
sealed class Arithmetic(Node place, string formula)
{
    readonly string text = formula.Replace(" ", "");
    int position;

    public float Evaluate()
    {
        float value = Sum();
        // Characters left over, like the bracket in "2)", mean that parsing stopped before the
        // end.
        return position == text.Length ? value : throw place.Error($"\"{formula}\" is not arithmetic.");
    }

    float Sum()
    {
        // Looping here instead of recursing groups from the left: 8-3-2 is 3, not 7.
        for (float value = Product(); ;)
        {
            if (Take('+'))
                value += Product();
            else if (Take('-'))
                value -= Product();
            else
                return value;
        }
    }

    float Product()
    {
        for (float value = Factor(); ;)
        {
            if (Take('*'))
                value *= Factor();
            else if (Take('/'))
                value /= Factor();
            else
                return value;
        }
    }

    float Factor()
    {
        if (Take('-'))
            return -Factor();
        if (Take('('))
        {
            float value = Sum();
            return Take(')') ? value : throw place.Error($"A bracket is left open in \"{formula}\".");
        }
        int start = position;
        while (position < text.Length && (char.IsDigit(text[position]) || text[position] == '.'))
            position++;
        return place.With(text[start..position]).Number;
    }

    bool Take(char sign)
    {
        bool isNext = position < text.Length && text[position] == sign;
        position += isNext ? 1 : 0;
        return isNext;
    }
}
