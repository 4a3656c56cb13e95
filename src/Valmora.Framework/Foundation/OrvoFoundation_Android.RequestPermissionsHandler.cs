using System;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo;

public partial class OrvoFoundation_Android
{
    /// <summary>
    /// Hears the native answer to a permission request: a JSON object with one integer per permission asked for.
    /// Any 0 makes the answer unauthorized; a 2 makes it denied and ends the reading.
    /// </summary>
    public sealed class RequestPermissionsHandler : NativeProxy
    {
        public const string JavaInterface = "org.orvo.foundation.EngineMessageHandler";

        private readonly Action<NativePermissionStatus>? _callback;

        public RequestPermissionsHandler(Action<NativePermissionStatus>? callback)
            : base(JavaInterface) => _callback = callback;

        /// <summary>Called by the native side, on its own thread, with the reply text.</summary>
        public void onComplete(string? msg)
        {
            if (_callback is null)
            {
                return;
            }

            if (!JsonNode.TryParseJsonString(msg, out var node) || node?.AsObject is not { } reply)
            {
                Log.Error("Failed to parse json");
                return;
            }

            _callback(Combine(reply));
        }

        protected override object? OnInvoke(string method, object?[] args)
        {
            if (method != nameof(onComplete))
            {
                return Unknown(method);
            }

            onComplete(args.Length > 0 ? args[0] as string : null);
            return null;
        }

        private static NativePermissionStatus Combine(JsonObject reply)
        {
            var result = NativePermissionStatus.Granted;
            foreach (var (_, value) in reply)
            {
                switch (value?.ToInt32(-1))
                {
                    case 0:
                        result = NativePermissionStatus.Unauthorized;
                        break;
                    case 2:
                        return NativePermissionStatus.Denied;
                }
            }

            return result;
        }
    }
}
