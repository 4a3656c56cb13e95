using System.Collections.Generic;
using Orvo;

namespace Valmora.Framework.Tests.Foundation;

/// <summary>What happened, in order; one per launch, since every isolated launch has fresh statics.</summary>
internal static class Journal
{
    public static List<string> Entries { get; } = [];

    public static void Add(string entry) => Entries.Add(entry);

    /// <summary>Entries since the last call.</summary>
    public static string[] Take()
    {
        var taken = Entries.ToArray();
        Entries.Clear();
        return taken;
    }

    /// <summary>Writes every application and seance event of the root into the journal.</summary>
    public static void Follow(OrvoFoundation root)
    {
        root.Launch += () => Add("Launch");
        root.EarlyResume += () => Add("EarlyResume");
        root.Resume += () => Add("Resume");
        root.Pause += () => Add("Pause");
        root.LatePause += () => Add("LatePause");
        root.Quit += () => Add("Quit");
        root.SeanceStart += () => Add("SeanceStart");
        root.SeancePause += () => Add("SeancePause");
        root.SeanceResume += () => Add("SeanceResume");
        root.SeanceComplete += () => Add("SeanceComplete");
    }
}
