/*
 * Starts the desktop platform, checks the bridge before and after it is initialized, then works a
 * consent dialog by taps and the back key. The dialog's callbacks append to one list, whose
 * content and order show which taps got through.
 */
using System.Collections.Generic;
using NativeBridge.Android;
using NativeBridge.Android.Dialogs;
using Valmora.Testing;

namespace Valmora.Services.Tests.Native;

/// <summary>The utility bridge and the consent dialog on the desktop's in-window panel.</summary>
public sealed class ConsentDialogTests
{
    [Fact]
    public void The_bridge_starts_once_and_the_consent_panel_runs_links_without_closing_and_the_button_once()
    {
        Isolated.Run(static play =>
        {
            play.ExpectError("EngineBridge not initialized");
            DesktopPlatform.Start(play);
            // Starting the platform does not initialize the bridge, so the answer is false
            // whichever flag is passed.
            Assert.False(EngineBridge.AssertInitialized(false));
            Assert.False(EngineBridge.AssertInitialized(true));
            EngineBridge.Initialize();
            EngineBridge.Initialize();
            Assert.Single(play.Logs, static e => e.Message == "EngineBridge already inited");

            var heard = new List<string>();
            GDPRDialog.Show("Welcome", "Read {0}, {1} and {2}.", "terms", () => heard.Add("terms"), "privacy", () => heard.Add("privacy"), "options", () => heard.Add("options"), "Accept", () => heard.Add("ok"));
            play.Step();
            Assert.Equal("Read terms, privacy and options.", play.Find("DesktopMessage").GetComponentInChildren<Valmora.Desktop.Plugins.Panels.PanelText>()!.Text);
            // Buttons count from zero with the links first, so button 1 is privacy and button 3 is
            // the accept button. The back key adds nothing to the list and leaves the panel open,
            // or the accept button could not be tapped next.
            play.Tap("PanelButton1").Step(2).Back().Step(2);
            play.Tap("PanelButton3").Step(2);
            Assert.Equal(["privacy", "ok"], heard);
            Assert.Null(EngineScenes.FindObject("DesktopMessage"));
        });
    }
}
