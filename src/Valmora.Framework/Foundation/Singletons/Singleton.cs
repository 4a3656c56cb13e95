namespace Orvo.Singletons;

/// <summary>A marker base for plain classes with one instance; it holds nothing.</summary>
public abstract class Singleton<T>
{
}
