using Valmora.Engine;

namespace Calvex.Inspector;

/// <summary>A field that holds either an engine object or a plain object, never both.</summary>
public sealed class TypedField
{
    private EngineObject? _engineObject;
    private object? _systemObject;

    /// <summary>The engine object while it is set and alive, else the plain object.</summary>
    public object? Value
    {
        get => _engineObject.IsAlive() ? _engineObject : _systemObject;
        set
        {
            if (value is EngineObject engineObject)
            {
                _engineObject = engineObject;
                _systemObject = null;
            }
            else
            {
                _systemObject = value;
                _engineObject = null;
            }
        }
    }

    public void Set(object? value) => Value = value;

    /// <summary>The value as T; none stays none and another type fails with a cast error.</summary>
    public T? Get<T>()
        where T : class => Value is null ? null : (T)Value;
}
