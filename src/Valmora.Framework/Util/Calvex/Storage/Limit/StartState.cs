namespace Calvex.Storage.Limit;

public enum StartState
{
    ZeroLimit = 0,
    MaxLimit = 1,
}
