namespace Pellan;

/// <summary>Call actions over parameterless callbacks.</summary>
internal static class ActionCalls
{
    /// <summary>A call action that invokes <paramref name="callback"/> when it is set and otherwise does nothing.</summary>
    public static ActionCallFunc Of(SystemAction? callback) => new(_ => callback?.Invoke());
}
