/*
 * Writes the text that SlotFormula generates over its slot file under the asset root, replacing
 * what was there, then prints how many slots it covers.
 */
using Linchpin.Engine.Content;
using Linchpin.Game.Museums.Records;

namespace Linchpin.Workshop.Museums;

sealed class MakeSlots() : Verb("museum slots", "", "Writes the museum's slot file from the prices in its tables.")
{
    public override bool Run(Arguments arguments)
    {
        Sandbox.Prepare();
        File.WriteAllText(Path.Combine(Assets.Root, SlotFormula.File), SlotFormula.Text());
        Console.WriteLine($"{SlotFormula.File}: {SlotFormula.Slots.Count()} slots of {ItemProcess.TopLevel} levels");
        return true;
    }
}
