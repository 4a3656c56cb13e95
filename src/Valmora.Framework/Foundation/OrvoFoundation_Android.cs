using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// The root that talks to the maker's native class org.orvo.foundation.Foundation. Its storage paths come from
/// the native side without waiting for its start, so that the profile and the storage can be read first.
/// </summary>
public partial class OrvoFoundation_Android : OrvoFoundation
{
    public const string FoundationClassName = "org.orvo.foundation.Foundation";
    public const string LogClassName = "org.orvo.foundation.Log";

    private readonly NativeClass _foundationClass = new(FoundationClassName);

    public override LogLevel LogLevel
    {
        get => (LogLevel)new NativeClass(LogClassName).Get("getLevel", (int)LogLevel.Disabled);
        set => new NativeClass(LogClassName).Call("setLevel", (int)value);
    }

    /// <summary>The native side's folder; the engine's data folder when the native side names none.</summary>
    public override string InternalStoragePath => NativePath("getInternalStoragePath") ?? EngineApplication.StorageFolder;

    public override string ExternalStoragePath => NativePath("getExternalStoragePath") ?? EngineApplication.StorageFolder;

    protected override void StartImpl()
    {
        var authorities = AppProfile.Android.GetSharedFilesProviderAuthorities();
        _foundationClass.Call("setSharedFileProviderAuthorities", authorities);
        _foundationClass.Call("start");
    }

    protected override void ShowApplicationSettingsImpl() => _foundationClass.Call("openApplicationSettings");

    protected override void RequestPermissionImpl(NativePermission permission, Action<NativePermissionStatus>? callback)
    {
        var name = permission switch
        {
            NativePermission.Gallery => "android.permission.WRITE_EXTERNAL_STORAGE",
            NativePermission.Camera => "android.permission.CAMERA",
            _ => null,
        };
        if (name is not null)
        {
            _foundationClass.Call("requestPermissions", new[] { name }, new RequestPermissionsHandler(callback));
            return;
        }

        if (permission is not (NativePermission.None or NativePermission.LocalNotifications))
        {
            Log.Warning($"Failed to associate permission '{permission}' with native permissions.");
        }

        callback?.Invoke(NativePermissionStatus.Granted);
    }

    private string? NativePath(string method)
    {
        var path = _foundationClass.Get<string?>(method, null);
        return string.IsNullOrEmpty(path) ? null : path;
    }
}
