/*
 * Turns the command line into one job of the lab and the job's outcome into an exit code. A list
 * pattern picks the job, which records its results in a shared Figures. The process ends with 1 if
 * Figures reports a miss, with 0 if not, and with 2 and a message on the error stream after a
 * StartUpException.
 */
using System.Globalization;
using Emberstride.Desktop;

namespace Emberstride.Lab;

internal static class Program
{
    private const string Usage = "Usage: bench [NAME...] | pace [--until boss1] | soak [NAME...] | gallery DIR [NAME...]";

    private static int Main(string[] arguments)
    {
        // Set before a job starts, so that numbers print alike whatever the machine's locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var figures = new Figures();
            switch (arguments)
            {
                case ["bench", .. var only]: Bench.Run(figures, only); break;
                case ["pace"]: Pace.Run(figures, untilFirstBoss: false); break;
                case ["pace", "--until", "boss1"]: Pace.Run(figures, untilFirstBoss: true); break;
                case ["soak", .. var only]: Soak.Run(figures, only); break;
                case ["gallery", var folder, .. var only]: Gallery.Write(figures, folder, only); break;
                default: throw new StartUpException(Usage);
            }

            return figures.Missed ? 1 : 0;
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
    }
}
