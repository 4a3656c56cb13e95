namespace Orvo.GameCenter;

public partial class GameCenter_GooglePlay
{
    /// <summary>A load or submit call waiting for its reply.</summary>
    public sealed record Request(int RequestId, GameCenterEventHandler? Callback);
}
