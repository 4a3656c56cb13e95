using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class BrokersBoard
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The parts fade and flip in one after another; touch comes back with the last of them.</summary>
    private void AnimateIn()
    {
        FadeIn(_statsBack);
        FadeIn(_art);
        Animations.HorizontalFlipIn(_title, 0f, null, 1f);
        Animations.HorizontalFlipIn(_circle, 0.3f, null, 1f);
        Animations.HorizontalFlipIn(_stats, 0.5f, null, 1f);
        Animations.VerticalFlipIn(_pileBack, 0.5f, null, 1f);
        _collectSprite.Scale = System.Numerics.Vector3.Zero;
        Animations.HorizontalFlipIn(_collectButton, 0.7f, () => Animations.HorizontalFlipIn(_collectSprite, 0f, null, 1f), 1f);
        Animations.HorizontalFlipIn(_upgradeButton, 0.9f, () => SceneController.Instance!.TouchEnabled = true, 1f);
        QueueTutorial();
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.MoneyIncreaseSfx, false);
    }

    /// <summary>The first opening explains the board and the upgrade; the flag clears when the second step ends.</summary>
    private static void QueueTutorial()
    {
        var player = Player.RealPlayer;
        if (!player.BrokersBoardTutorial)
            return;
        var tutor = TutorialControl.Instance;
        tutor.AddStep(LangLibrary.GetText("Tutorial.BrokersBoard"));
        tutor.AddStep(LangLibrary.GetText("Tutorial.BrokersUpgrade"), () => player.BrokersBoardTutorial = false);
    }

    /// <summary>The parts leave in the reverse order; the callback runs when the title has gone, then the board is destroyed.</summary>
    public override void Close(SystemAction? callBack)
    {
        // The back key works while touch is off, so a close can come while the opening still runs: it takes over.
        foreach (var part in new ActionObject[] { _upgradeButton, _collectSprite, _collectButton, _pileBack, _stats, _circle, _art, _statsBack, _title })
            part.StopAllActions();
        Animations.HorizontalFlipOut(_upgradeButton, 0f, null);
        Animations.HorizontalFlipOut(_collectSprite, 0.2f, () => Animations.HorizontalFlipOut(_collectButton, 0f, null));
        Animations.VerticalFlipOut(_pileBack, 0.4f);
        Animations.HorizontalFlipOut(_stats, 0.4f, null);
        Animations.HorizontalFlipOut(_circle, 0.6f, null);
        FadeOut(_art, 0.6f);
        FadeOut(_statsBack, 0.7f);
        Animations.HorizontalFlipOut(_title, 0.8f, () =>
        {
            callBack?.Invoke();
            Gameplay.Instance?.ReleaseRoot(this);
            EngineObject.Destroy(SceneObject);
        });
    }

    private static void FadeIn(KSprite part)
    {
        part.Color = Palette.WhiteTransparent;
        part.RunAction(new ActionColorTo(Color.White, FadeSeconds));
    }

    private static void FadeOut(KSprite part, float delay) =>
        part.RunAction(new ActionSequence(new ActionDelay(delay), new ActionColorTo(Palette.WhiteTransparent, FadeSeconds)));
}
