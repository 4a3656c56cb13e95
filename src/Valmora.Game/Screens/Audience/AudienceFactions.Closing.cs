using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>How the screen goes: folded round the chosen tile, or closed without a choice.</summary>
public sealed partial class AudienceFactions
{
    /// <summary>The chosen tile turns over and flies to the centre; the splash of its faction opens at the end.</summary>
    private void Choose(FactionButton chosen)
    {
        OnPreviewClose?.Invoke();
        DisableAllButtons();
        SceneController.Instance?.TouchEnabled = false;
        chosen.State = KButton.States.Disabled;
        AchievementProgress.IncreaseBy("Thinker", 1);

        Gameplay.Instance?.DestroyAdditionalButton(false);
        chosen.StopAllActions();
        FadeOutHeaderAndHint();
        foreach (var tile in _items)
        {
            if (tile != chosen)
                Animations.VerticalFlipOut(tile, null, Zarvik.SoundManager.GetClip(Audio.FlipSfx), null);
        }

        Animations.CardFlip(chosen, 0.5f, () => OpenSplash(chosen), () =>
        {
            chosen.Status?.Visible = false;
            Zarvik.SoundManager.Instance?.PlaySfx(Audio.FlipTargetSfx, false);
        });
    }

    private void OpenSplash(FactionButton chosen)
    {
        Gameplay.Instance?.ShowSplash(chosen.Faction, chosen.Icon, default, false);
        EngineObject.Destroy(SceneObject);
    }

    /// <summary>
    /// Folds every tile away, one drawn tile last after exactly 0.5 s; then the callback and the screen goes. The
    /// tiles are locked first: a tile tapped during the fold would open its splash under the screen that comes next.
    /// </summary>
    public override void Close(SystemAction? callBack)
    {
        DisableAllButtons();
        Gameplay.Instance?.DestroyAdditionalButton(false);
        FadeOutHeaderAndHint();
        var sound = Zarvik.SoundManager.GetClip(Audio.FlipSfx);
        var last = Help.Random.Next(0, _items.Length);
        for (var i = 0; i < _items.Length; i++)
        {
            if (i != last)
                Animations.VerticalFlipOut(_items[i], null, sound, null);
        }

        Animations.VerticalFlipOut(_items[last], 0.5f, sound, () =>
        {
            callBack?.Invoke();
            Gameplay.Instance?.ReleaseRoot(this);
            EngineObject.Destroy(SceneObject);
        });
    }

    private void FadeOutHeaderAndHint()
    {
        _header.AnimateOut();
        _repHint.RunAction(new ActionOpacityTo(0f, 0.4f));
    }
}
