using System;

namespace Valmora.Bench;

internal static class Reigns
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("not built yet");
        return 2;
    }
}
