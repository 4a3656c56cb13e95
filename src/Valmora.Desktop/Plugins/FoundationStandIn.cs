/*
 * Answers the game's calls to the native foundation class by method name, keeping the values it is
 * told and giving out the storage path. Call is the single way in and throws on a name it does not
 * know. Results come back as its return value, except for permissions: GrantLater builds a JSON
 * reply and sends it to the caller's proxy through LaterFrame.
 */
using System;
using System.Text;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's org.orvo.foundation.Foundation: the game's storage is the data folder, and permissions are
/// always granted, because a desktop game asks nobody before it writes its own folders.
/// </summary>
internal sealed class FoundationStandIn : INativeClass
{
    public const string ClassName = "org.orvo.foundation.Foundation";

    public bool Started { get; private set; }

    public string SharedFileProviderAuthorities { get; private set; } = string.Empty;

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "setSharedFileProviderAuthorities":
                // A missing or non-string argument is stored as an empty string, so the property
                // is never null.
                SharedFileProviderAuthorities = args.Length > 0 ? args[0] as string ?? string.Empty : string.Empty;
                return null;
            case "start":
                Started = true;
                return null;
            // Internal and external storage are the same folder here, so a file written under one
            // path is also found under the other.
            case "getInternalStoragePath":
            case "getExternalStoragePath":
                return Application.StorageFolder;
            case "openApplicationSettings":
                Log.Info("The desktop has no system settings page for the game; its files are in " + Application.StorageFolder);
                return null;
            case "requestPermissions":
                GrantLater(args);
                return null;
            default:
                throw new NotSupportedException($"{ClassName} has no method '{method}'.");
        }
    }

    private static void GrantLater(object?[] args)
    {
        // Anything but a string array counts as no names; the handler is then still called, with
        // the reply "{}".
        var names = args.Length > 0 ? args[0] as string[] ?? [] : [];
        // Without a proxy as the second argument there is nobody to answer, so the request ends
        // silently.
        if (args.Length < 2 || args[1] is not NativeProxy handler)
        {
            return;
        }

        // Built now rather than in the callback, so a later change to the names array cannot alter
        // the reply.
        var reply = GrantedReply(names);
        LaterFrame.Run(() => handler.Invoke("onComplete", reply));
    }

    /// <summary>A JSON object with the status 1 (granted) for every permission asked for.</summary>
    private static string GrantedReply(string[] names)
    {
        var reply = new StringBuilder("{");
        for (var i = 0; i < names.Length; i++)
        {
            // The comma goes before every name but the first: names A and B give {"A":1,"B":1}.
            // Quotes inside a name are escaped so they do not end the key early.
            reply.Append(i == 0 ? "\"" : ",\"").Append(names[i].Replace("\"", "\\\"", StringComparison.Ordinal)).Append("\":1");
        }

        return reply.Append('}').ToString();
    }
}
