using System.Collections;
using System.Numerics;
using Pellan;

namespace Valmora.Game;

/// <summary>The game screen: the HUD, the one root screen at a time, restore, music and the lasting effects.</summary>
public sealed partial class Gameplay : KGUI, IBackCatcher
{
    public enum BGM
    {
        Default = 0,
        Warning = 1,
        War = 2,
        Cataclysm = 3,
        Prayers = 4,
    }

    public static Gameplay? Instance { get; internal set; }

    /// <summary>True when the main tutorial is over and a rewarded video is ready.</summary>
    public static bool IsAbleToShowRewardedVideo => false;

    /// <summary>The one current root screen, or none.</summary>
    public IGameState? RootControl { get; set; }

    public CentralButton CentralButton { get; private set; } = null!;

    /// <summary>The HUD's turns counter; none until the HUD is built.</summary>
    public TurnsCounter? TurnsCounter { get; private set; }

    public BGM Bgm { get; private set; }

    /// <summary>The game screen's answer to the back key.</summary>
    public SystemAction? OnBackButtonPressed => null;

    public Vector3 CoinsPosition => Vector3.Zero;

    public Vector3 MoneyPositon => Vector3.Zero;

    public Vector3 TurnsPositon => Vector3.Zero;

    /// <summary>The screen control being built by a restore or an audience start, for the restore failure path.</summary>
    internal KGUI? Loading { get; set; }

    /// <summary>Clears <see cref="RootControl"/> when it is still <paramref name="screen"/>.</summary>
    public void ReleaseRoot(IGameState screen)
    {
        if (ReferenceEquals(RootControl, screen))
            RootControl = null;
    }

    public void ShowGui() { }

    public void HideGui() { }

    public void HideTopPanel() { }

    public void ShowTopPanel() { }

    public void UpdateMusic() { }

    public void StartWarEffect() { }

    public void StopWarEffect() { }

    public void StartCataclysmEffect(bool isPlague) { }

    public void StopCataclysmEffect(float speed) { }

    public void LoadSecurity() { }

    public void KillSecurity() { }

    public void ShowSecurityButton() { }

    public void DestroyAdditionalButton(bool adsOnly) { }

    public void ShowGallery() { }

    public void GoBack() { }

    /// <summary>The first-audience tutorial, after <paramref name="delay"/> seconds.</summary>
    public IEnumerator ShowMainTutorial(float delay)
    {
        yield break;
    }
}
