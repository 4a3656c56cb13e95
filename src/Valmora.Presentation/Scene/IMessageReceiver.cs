namespace Pellan;

/// <summary>A component that answers the named messages broadcast through a scene; unknown names are ignored.</summary>
public interface IMessageReceiver
{
    void OnMessage(string methodName);
}
