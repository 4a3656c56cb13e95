namespace Orvo;

/// <summary>A request sent to the native side, answered later by a reply that names its id.</summary>
public class NativeRequest
{
    public readonly int RequestId;

    public NativeRequest(int reqId) => RequestId = reqId;
}
