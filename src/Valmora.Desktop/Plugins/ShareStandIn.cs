/*
 * Turns share and gallery calls into files in Folder. Call picks the handler by method name; Share
 * and SaveToGallery both take a fresh path from NewStem, write through SaveFiles, and report the
 * outcome to the proxy's onComplete through LaterFrame, while their own return value is null.
 * Share also writes the text, fills the clipboard and shows a toast. File errors are logged and
 * become the Failed result.
 */
using System;
using System.Globalization;
using System.IO;
using System.Linq;
using Valmora.Desktop.Plugins.Panels;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins;

/// <summary>
/// The desktop's org.orvo.foundation.dialogs.ShareDialog: the picture and text are saved under shares/ in the data
/// folder, the text goes on the clipboard, and a toast says where. File names are ours (the time and a counter),
/// never taken from the caller. There is no Instagram on the desktop.
/// </summary>
internal sealed class ShareStandIn(IClipboard clipboard) : INativeClass
{
    public const string ClassName = "org.orvo.foundation.dialogs.ShareDialog";

    private const int Ok = 1;
    private const int Failed = 3;

    private int _counter;

    public static string Folder => Path.Combine(Application.StorageFolder, "shares");

    public object? Call(string method, object?[] args) => method switch
    {
        "shareTextAndImageData" => Share(Arg<string>(args, 1), Arg<byte[]>(args, 2), null, Arg<NativeProxy>(args, 3)),
        "shareTextAndFileAtPath" => Share(Arg<string>(args, 1), null, Arg<string>(args, 2), Arg<NativeProxy>(args, 4)),
        "saveImageDataToGallery" => SaveToGallery(Arg<byte[]>(args, 0), null, Arg<NativeProxy>(args, 3)),
        "saveVideoFileToGallery" => SaveToGallery(null, Arg<string>(args, 0), Arg<NativeProxy>(args, 2)),
        "shareImageDataToInstagram" or "shareVideoFileToInstagram" => false,
        "checkPermissions" => true,
        _ => throw new NotSupportedException($"{ClassName} has no method '{method}'."),
    };

    /// <summary>
    /// A missing argument, or one of another type, becomes null, so a short argument list does not
    /// throw here.
    /// </summary>
    private static T? Arg<T>(object?[] args, int i)
        where T : class => i < args.Length ? args[i] as T : null;

    private object? Share(string? text, byte[]? png, string? file, NativeProxy? proxy)
    {
        var result = Ok;
        try
        {
            var stem = NewStem();
            // The files come first, so when this write fails the clipboard is left alone and no
            // toast appears.
            SaveFiles(stem, png, file);
            if (!string.IsNullOrEmpty(text))
            {
                File.WriteAllText(stem + ".txt", text);
                clipboard.SetText(text);
            }

            var saved = PanelKit.Text("Desktop.Share.Saved");
            LaterFrame.Run(() => ToastPanel.Show(string.Format(CultureInfo.InvariantCulture, saved, Folder)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing source file also lands here, as FileNotFoundException is an IOException.
            Log.Warning($"The share could not be saved in {Folder}: {e.Message}");
            result = Failed;
        }

        LaterFrame.Run(() => proxy?.Invoke("onComplete", result));
        return null;
    }

    private object? SaveToGallery(byte[]? png, string? file, NativeProxy? proxy)
    {
        // The path stays null when the save fails and also when there was nothing to save, which
        // still reports Ok.
        var (result, saved) = (Ok, (string?)null);
        try
        {
            saved = SaveFiles(NewStem(), png, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be saved in {Folder}: {e.Message}");
            result = Failed;
        }

        LaterFrame.Run(() => proxy?.Invoke("onComplete", result, saved));
        return null;
    }

    /// <summary>Writes the picture, or copies the file keeping only a plain extension; the path written, or null.</summary>
    private static string? SaveFiles(string stem, byte[]? png, string? file)
    {
        if (png is not null)
        {
            File.WriteAllBytes(stem + ".png", png);
            return stem + ".png";
        }

        if (string.IsNullOrEmpty(file))
        {
            return null;
        }

        var extension = Path.GetExtension(file);
        // A file clip.mp4 keeps .mp4, while .JPG or no extension at all becomes .bin, since
        // IsPlain accepts only lower-case ASCII letters and digits.
        var target = stem + (IsPlain(extension) ? extension : ".bin");
        File.Copy(file, target);
        return target;
    }

    /// <summary>
    /// The length counts the dot, so one to five characters may follow it.
    /// </summary>
    private static bool IsPlain(string extension) =>
        extension.Length is > 1 and <= 6 && extension[1..].All(static c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c));

    private string NewStem()
    {
        Directory.CreateDirectory(Folder);
        var now = Application.Clock.GetLocalNow();
        // The time in the name has whole seconds only; the counter keeps two saves in the same
        // second apart, which matters because File.Copy throws when its target exists.
        _counter++;
        return Path.Combine(Folder, $"valmora-{now:yyyyMMdd-HHmmss}-{_counter.ToString(CultureInfo.InvariantCulture)}");
    }
}
