namespace Valmora.Engine;

/// <summary>
/// An object that can be destroyed while references to it remain. Test liveness with
/// <see cref="AliveExtensions.IsAlive"/>, never with <c>== null</c>, so the check also works behind interfaces.
/// </summary>
public interface IAlive
{
    bool IsDestroyed { get; }
}
