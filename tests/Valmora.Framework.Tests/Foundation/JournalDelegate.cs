using Orvo;

namespace Valmora.Framework.Tests.Foundation;

/// <summary>An application delegate that writes every relayed step into the journal.</summary>
public sealed class JournalDelegate : AppDelegateBase
{
    public override void OnLaunch() => Journal.Add("delegate.Launch");

    public override void OnResume() => Journal.Add("delegate.Resume");

    public override void OnPause() => Journal.Add("delegate.Pause");

    public override void OnQuit() => Journal.Add("delegate.Quit");
}
