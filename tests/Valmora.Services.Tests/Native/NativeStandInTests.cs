/*
 * Exercises sharing, MIME types, local notifications and the alert dialog, each test in its own
 * isolated session. Most tests start the desktop platform, call a facade, step the frames and then
 * look at what reached the disk, the clipboard, the notifier or the callback. The image asset test
 * instead registers its own native class, AnsweringShare, to control the answer.
 */
using System;
using System.IO;
using System.Linq;
using Orvo;
using Orvo.NativeDialogs;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.Native;

/// <summary>Sharing, notifications and the alert through the facades and the desktop's stand-ins.</summary>
public sealed class NativeStandInTests
{
    [Fact]
    public void A_share_leaves_a_png_that_opens_and_the_text_in_a_file_and_on_the_clipboard_then_answers_ok()
    {
        Isolated.Run(static play =>
        {
            var platform = DesktopPlatform.Start(play);
            var picture = new Texture2D(4, 3, TextureFormat.Rgba32, "Shot");
            // One coloured pixel in the last row of a picture that is wider than high: reading it
            // back at the same coordinates shows that the file neither flips nor transposes the
            // picture.
            picture.SetPixel(1, 2, new Color32(200, 30, 40, 255));
            var result = SharingResult.None;
            // The text holds path separators and parent steps, so a file name built from it would
            // leave the shares folder; the search for evil below must come back empty.
            Sharing.ShowDialog("My reign: 41 years. ../../evil name", picture, ShareDialogOptions.None, r => result = r);
            // The answer must not arrive inside the call; it is due within the next two steps.
            Assert.Equal(SharingResult.None, result);
            play.Step(2);

            Assert.Equal(SharingResult.Ok, result);
            var folder = Path.Combine(play.DataFolder, "shares");
            var png = Assert.Single(Directory.GetFiles(folder, "*.png"));
            var decoded = PngCodec.Decode(File.ReadAllBytes(png))!;
            Assert.Equal((4, 3, new Color32(200, 30, 40, 255)), (decoded.Width, decoded.Height, decoded.GetPixel(1, 2)));
            Assert.Equal("My reign: 41 years. ../../evil name", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.txt"))));
            Assert.Equal(["My reign: 41 years. ../../evil name"], platform.Clipboard);
            Assert.Empty(Directory.GetFileSystemEntries(play.DataFolder, "*evil*", SearchOption.AllDirectories));
            Assert.NotNull(EngineScenes.FindObject("DesktopToast"));

            // With neither text nor picture the callback stays silent, even after as many steps as
            // the first share needed.
            var nothing = false;
            Sharing.ShowDialog(string.Empty, (Texture2D?)null, ShareDialogOptions.None, _ => nothing = true);
            play.Step(2);
            Assert.False(nothing);
        });
    }

    [Fact]
    public void An_image_asset_passes_on_what_the_native_side_answered()
    {
        Isolated.Run(static play =>
        {
            Launch.StartFramework(play);
            // Has to be registered before the share, so that the call reaches this object. It
            // answers within the call, so the result is checked without a step.
            EngineNativeBridge.Register(Sharing_Android.ClassName, new AnsweringShare(SharingResult.Cancelled));
            var asset = Sharing.CreateSharingImage(new Texture2D(2, 2, TextureFormat.Rgba32, "Shot"), "Valmora");
            var result = SharingResult.None;
            asset.Share(r => result = r);
            Assert.Equal(SharingResult.Cancelled, result);
        });
    }

    [Fact]
    public void Mime_types_follow_the_extension_exactly()
    {
        Isolated.Run(static play =>
        {
            // The match is case-sensitive, so d.PNG falls back to the wildcard just as a missing
            // or unknown extension does, and avi is reported as video/mp4.
            var cases = new (string Path, string Type)[]
            {
                ("a.png", "image/png"), ("b.jpeg", "image/jpeg"), ("c.avi", "video/mp4"), ("t.txt", "text/plain"),
                ("d.PNG", "*/*"), ("e", "*/*"), ("f.gif", "*/*"),
            };
            foreach (var (path, type) in cases)
            {
                Assert.Equal(type, Sharing_Android.GetDataType(path));
            }

            // The three wildcard cases, d.PNG, e and f.gif, each log one failure.
            Assert.Equal(3, play.Logs.Count(static e => e.Message.StartsWith("Failed to determine MIME type", StringComparison.Ordinal)));
        });
    }

    [Fact]
    public void Notifications_reach_the_desktop_notifier_when_due_and_refuse_the_past()
    {
        Isolated.Run(static play =>
        {
            var platform = DesktopPlatform.Start(play);
            var now = Application.Clock.GetUtcNow().UtcDateTime;
            // A date equal to the current time already counts as past.
            LocalNotifications.Schedule("past", "Too late", now);
            Assert.Contains(play.Logs, static e => e.Message == "Failed to schedule notification because specified date is less than or equal to DateTime.Now");
            LocalNotifications.Schedule("quest", "A quest waits", now.AddSeconds(3.75));
            LocalNotifications.Schedule("daily", "Come back", now.AddSeconds(60));
            LocalNotifications.Cancel("daily");
            // One is left of three: past was refused, daily was cancelled and quest still waits.
            Assert.Equal(1, LocalNotifications.Count);

            // The quest must be absent at 2.5 seconds and shown by 3.5, although 3.75 was asked
            // for. A delay cut to 3 whole seconds meets both checks, while one rounded up to 4
            // would fail the second.
            play.Wait(2.5f);
            Assert.Empty(platform.Shown);
            play.Wait(1f);
            Assert.Equal([("Valmora", "A quest waits")], platform.Shown);
            Assert.Equal(0, LocalNotifications.Count);
        });
    }

    [Fact]
    public void The_alert_panel_answers_the_tapped_button_and_the_back_key_answers_no()
    {
        Isolated.Run(static play =>
        {
            DesktopPlatform.Start(play);
            var answers = new System.Collections.Generic.List<AlertDialogResult>();
            AlertDialog.Show("Abdicate?", AlertDialogButtons.YesNo, answers.Add);
            play.Step();
            play.Tap("PanelButton0").Step(2);
            AlertDialog.Show("Abdicate?", AlertDialogButtons.YesNo, answers.Add);
            play.Step();
            play.Back().Step(2);
            Assert.Equal([AlertDialogResult.Yes, AlertDialogResult.No], answers);
            // The first answer equals both Yes and Ok, so the two names must share one value.
            Assert.Equal(AlertDialogResult.Ok, answers[0]);
        });
    }

    private sealed class AnsweringShare(SharingResult answer) : INativeClass
    {
        /// <summary>
        /// The last argument is taken as the callback proxy and gets the answer as an integer; if
        /// it is something else, nothing is invoked. The argument list must not be empty, since its
        /// last element is read without a check.
        /// </summary>
        public object? Call(string method, object?[] args)
        {
            (args[^1] as NativeProxy)?.Invoke("onComplete", (int)answer);
            return null;
        }
    }
}
