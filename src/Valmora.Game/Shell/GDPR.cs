using System.Globalization;
using System.Text;
using NativeBridge.Android;
using Orvo.NativeDialogs;

namespace Valmora.Game;

/// <summary>
/// The same request over the platform's own consent dialog. The start-up uses the in-game panel instead; this
/// variant is kept for platforms whose stores ask for their native dialog.
/// </summary>
public static class GDPR
{
    public const string Title = "title";
    public const string Message = "Thank you sooo much for installing our App!\nBy tapping the ''Accept and Continue'' button, you are confirming that you have reviewed and accepted our {0} and {1}. Or {2}.\nWell, the boring stuff is over, and now it's time to rule your kingdom!";
    public const string Eula = "EULA";
    public const string PrivacyPolicy = "Privacy Policy";
    public const string OtherOptions = "see your other options";
    public const string Accept = "Accept and Continue";
    public const string Info = "Unfortunately, you cannot use our App without reviewing and accepting our {0} and {1}. If you want to stop seeing personalized Ads, open from your device: A separate app called Google Settings / In your main Settings app, Scroll down and tap Google - Tap Ads - Switch on Opt out of interest-based ads.";

    private static readonly CompositeFormat InfoFormat = CompositeFormat.Parse(Info);

    public static void Show(SystemAction? callback)
    {
        EngineBridge.Initialize();
        NativeBridge.Android.Dialogs.GDPRDialog.Show(
            Title,
            Message,
            Eula,
            static () => LegalPages.Open(LegalPages.Terms),
            PrivacyPolicy,
            static () => LegalPages.Open(LegalPages.Privacy),
            OtherOptions,
            () => ShowInfo(() => Show(callback)),
            Accept,
            callback);
    }

    /// <summary>The note about the other options, with one OK button; closing it runs <paramref name="callback"/>.</summary>
    public static void ShowInfo(SystemAction? callback) =>
        AlertDialog.Show(string.Format(CultureInfo.InvariantCulture, InfoFormat, Eula, PrivacyPolicy), AlertDialogButtons.Ok, _ => callback?.Invoke());
}
