using Orvo;

namespace Valmora.Framework.Tests.Foundation;

/// <summary>A plug-in that writes its calls into the journal and, unless held, is done at once.</summary>
internal sealed class RecordingPlugin(string name, bool holds = false) : IOrvoPlugin
{
    public string Name => name;

    /// <summary>The context of a held run, to finish it later.</summary>
    public IHostRunningContext? Context { get; private set; }

    public void Configure() => Journal.Add(name + ".Configure");

    public void Run(IHostRunningContext context)
    {
        Journal.Add(name + ".Run");
        Context = context;
        if (!holds)
        {
            context.RunNext();
        }
    }
}
