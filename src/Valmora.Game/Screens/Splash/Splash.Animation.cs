using System.Collections;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The strips' way in and out, and what the splash resolves once they are gone.</summary>
public sealed partial class Splash
{
    /// <summary>The strips slide in, the picture stamps down, the name fades in, holds, and the exit begins.</summary>
    public void AnimateIn()
    {
        _topBack.ActionsLocalMode = true;
        _bottomBack.ActionsLocalMode = true;
        _topBack.RunAction(new ActionEaseExponentialOut(new ActionPositionTo(new Vector3(83f * StripScale, 40f, 0f), 0.5f)));
        _bottomBack.RunAction(new ActionEaseExponentialOut(new ActionPositionTo(new Vector3(-92f * StripScale, -130f, -0.1f), 0.5f)));
        if (_animateIcon)
            Animations.Stamp(_icon, null);
        _header.RunAction(new ActionSequence(
            new ActionDelay(_animateIcon ? 0.36f : 0.16f),
            new ActionColorTo(Color.White, 0.36f),
            new ActionDelay(_animateIcon ? 0.56f : 0.16f),
            new ActionCallFunc(_ => Destroy())));
        PlayEntrySound();
    }

    /// <summary>The picture and the name vanish and the strips slide out; then the replacement or the resolution.</summary>
    public void Destroy()
    {
        Animations.Void(_icon, 0f, null, null);
        _header.RunAction(new ActionColorTo(Palette.WhiteTransparent, 0.24f));
        _topBack.RunAction(new ActionEaseExponentialIn(new ActionPositionTo(new Vector3(918f * StripScale, 309f, 0f), 0.48f)));
        _bottomBack.RunAction(new ActionSequence(
            new ActionEaseExponentialIn(new ActionPositionTo(new Vector3(-950f * StripScale, -418f, -0.1f), 0.48f)),
            new ActionCallFunc(_ => End())));
        if (_sfxPath.Length == 0)
            Zarvik.SoundManager.Instance?.PlaySfx(Audio.SplashOutSfx, false);
    }

    /// <summary>One frame after the strips are out: the attempt or revolution strikes, or the question opens.</summary>
    public IEnumerator CloseAsync()
    {
        yield return null;
        switch (_activeDisorder?.Type)
        {
            case Disorder.Types.Attempt:
                StrikeAttempt();
                break;
            case Disorder.Types.Revolution:
                QueueGameOver(false, GameEnding.RedZone, _faction);
                break;
            default:
                LoadNextQuestion();
                break;
        }

        SceneController.Instance?.TouchEnabled = true;
        Gameplay.Instance?.ReleaseRoot(this);
        EngineObject.Destroy(SceneObject);
    }

    private void End()
    {
        if (_replacement is { } replacement)
        {
            replacement();
            EngineObject.Destroy(SceneObject);
        }
        else
        {
            StartRoutine(CloseAsync());
        }
    }

    /// <summary>Bought security takes the blow and the turn ends; without it the reign ends.</summary>
    private void StrikeAttempt()
    {
        var session = GameSession.Current;
        if (!session.SecurityBought)
        {
            QueueGameOver(true, GameEnding.AssassinationAttempt, null);
            return;
        }

        var gameplay = Gameplay.Instance;
        gameplay?.KillSecurity();
        _activeDisorder!.TurnsLeft = 0;
        session.LastAudienceFactions.Clear();
        gameplay?.StartNextTurn(false, false);
    }

    private static void QueueGameOver(bool playSfx, GameEnding ending, Faction? faction) =>
        SceneController.Instance?.DialogsPool.ShowDialog(Dialogs.GameOver(playSfx, ending, faction));

    /// <summary>The subject's own sound when it has one, faded on the voice source; else the strips' sound.</summary>
    private void PlayEntrySound()
    {
        var sound = Zarvik.SoundManager.Instance;
        if (_sfxPath.Length == 0)
            sound?.PlaySfx(Audio.SplashInSfx, false);
        else
            sound?.PlaySfx(Zarvik.SoundManager.GetClip(_sfxPath), true);
    }
}
