namespace Pellan;

/// <summary>
/// Something that answers the back key while it is the last registered catcher. One that gives no action blocks
/// the key for everything registered before it.
/// </summary>
public interface IBackCatcher
{
    SystemAction? OnBackButtonPressed { get; }
}
