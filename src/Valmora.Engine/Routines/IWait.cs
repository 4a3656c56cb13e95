namespace Valmora.Engine;

/// <summary>Something a routine can yield: it resumes in the first frame in which <see cref="KeepWaiting"/> is false.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
