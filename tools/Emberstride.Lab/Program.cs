using System.Globalization;
using Emberstride.Desktop;

namespace Emberstride.Lab;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return arguments switch
            {
                ["gallery", var folder, .. var only] => Gallery.Write(folder, only),
                _ => throw new StartUpException("Usage: gallery DIR [NAME...]"),
            };
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
    }
}
