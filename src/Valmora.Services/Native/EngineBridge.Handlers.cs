using System;
using Newtonsoft.Json;
using Orvo.Android;
using Valmora.Engine;

namespace NativeBridge.Android;

// The plug-in calls these back through onHandleResult, on its own thread; a handler without a callback does nothing.
public static partial class EngineBridge
{
    public sealed class CallbackVoidHandler(Action? resultHandler) : NativeProxy(Interface(nameof(CallbackVoidHandler)))
    {
        private readonly Action? _resultHandler = resultHandler;

        public void onHandleResult() => _resultHandler?.Invoke();

        protected override object? OnInvoke(string method, object?[] args)
        {
            if (method != nameof(onHandleResult))
            {
                return Unknown(method);
            }

            onHandleResult();
            return null;
        }
    }

    public sealed class CallbackBooleanHandler(Action<bool>? resultHandler) : NativeProxy(Interface(nameof(CallbackBooleanHandler)))
    {
        private readonly Action<bool>? _resultHandler = resultHandler;

        public void onHandleResult(bool value) => _resultHandler?.Invoke(value);

        protected override object? OnInvoke(string method, object?[] args)
        {
            if (method != nameof(onHandleResult))
            {
                return Unknown(method);
            }

            onHandleResult(AndroidCallbackInterfaces.Arg<bool>(args, 0));
            return null;
        }
    }

    /// <summary>Receives the object's text form, or null for no object.</summary>
    public sealed class CallbackStringHandler(Action<string?>? resultHandler) : NativeProxy(Interface(nameof(CallbackStringHandler)))
    {
        private readonly Action<string?>? _resultHandler = resultHandler;

        public void onHandleResult(object? value) => _resultHandler?.Invoke(value?.ToString());

        protected override object? OnInvoke(string method, object?[] args)
        {
            if (method != nameof(onHandleResult))
            {
                return Unknown(method);
            }

            onHandleResult(args.Length > 0 ? args[0] : null);
            return null;
        }
    }

    /// <summary>Receives the object's text form read as JSON into a T.</summary>
    public sealed class CallbackJsonHandler<T>(Action<T?>? resultHandler) : NativeProxy(Interface("CallbackJsonHandler"))
    {
        private readonly Action<T?>? _resultHandler = resultHandler;

        public void onHandleResult(object? value)
        {
            if (_resultHandler is null)
            {
                return;
            }

            var text = value?.ToString();
            _resultHandler(text is null ? default : JsonConvert.DeserializeObject<T>(text));
        }

        protected override object? OnInvoke(string method, object?[] args)
        {
            if (method != nameof(onHandleResult))
            {
                return Unknown(method);
            }

            onHandleResult(args.Length > 0 ? args[0] : null);
            return null;
        }
    }
}
