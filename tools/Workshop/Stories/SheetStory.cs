/*
 * Plays each named story in turn and pictures it at evenly spaced moments, all on one contact
 * sheet. Each story gets its own Screening, which only moves forward, so the frames are taken in
 * order of time.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Pictures;

namespace Linchpin.Workshop.Stories;

sealed class SheetStory() : Verb("sheet story",
    "NAME... --out F.png [--frames N] [--from SECONDS] [--to SECONDS] [--language L] [--scale S] [--columns N]",
    "Shows stories, such as 7 or Intro, as film strips.")
{
    public override bool Run(Arguments arguments)
    {
        _ = arguments.Word(0);
        var sheet = new ContactSheet((int)arguments.Number("columns", 8));
        int frames = (int)arguments.Number("frames", 16);
        bool isClean = true;
        foreach (string name in arguments.Words.Select(Screening.NameOf))
        {
            var screening = new Screening(name, Sandbox.HostFor(arguments));
            float from = arguments.Number("from", 0.5f), to = arguments.Number("to", Screening.LengthOf(name) - 0.2f);
            for (int frame = 0; frame < frames; frame++)
            {
                // Frame 0 falls on from and the last on to; the Max avoids dividing zero by zero
                // when one frame is asked for.
                screening.PlayUntil(float.Lerp(from, to, frame / MathF.Max(1, frames - 1)));
                sheet.Add(Drive.Picture(arguments.Number("scale", 0.42f)), $"{name}  {screening.Now:0.0} s");
            }
            // Errors are reported after each story, even once an earlier one has failed.
            isClean &= Sandbox.ReportErrors();
        }
        sheet.Save(arguments.Need("out"));
        return isClean;
    }
}
