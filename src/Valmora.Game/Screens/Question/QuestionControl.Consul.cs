using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>What a consul reveals: the factions each answer pleases, the hidden coin and the follow-up marks.</summary>
public sealed partial class QuestionControl
{
    /// <summary>A consul spent from the HUD while the question shows.</summary>
    private void OnConsulChanged(ConsulChangedEvent e)
    {
        if (e.Left >= Player.RealPlayer.Consul)
            return;
        _isActiveConsul = true;
        ShowHints();
        Gameplay.Instance?.CentralButton?.Hide(null);
    }

    private void ShowHints()
    {
        if (_yesHint is not null)
            return;
        _yesHint = AddHint(_yesButton, _question.Positive);
        _noHint = AddHint(_noButton, _question.Negative);
        if (ShowStar() is { } star)
            star.RunAction(new ActionColorTo(Color.White, 0.5f));
        AddFollowUpMark(_yesButton, _question.Positive);
        AddFollowUpMark(_noButton, _question.Negative);
    }

    private static ReputationHint AddHint(KSpriteButton button, Answer answer)
    {
        var hint = new SceneObject("ConsulHint").AddComponent<ReputationHint>();
        hint.SceneObject.Layer = button.SceneObject.Layer;
        hint.transform.SetParent(button.transform, keepWorldPlacement: false);
        hint.transform.LocalPosition = new Vector3(0f, 85f, -2f);
        hint.Create(answer.Reputation);
        return hint;
    }

    /// <summary>An arrow pointing right on an answer that may lead to a follow-up question.</summary>
    private static void AddFollowUpMark(KSpriteButton button, Answer answer)
    {
        if (answer.NextQuestionId <= 0)
            return;
        var mark = button.AddSprite("nextQuestion", Atlases.Gameplay, "BrokerUpgrade", new Vector3(255f, 0f, -0.1f), Palette.WhiteTransparent);
        mark.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.Pi / 2f);
        mark.RunAction(new ActionColorTo(Color.White, 0.5f));
    }

    /// <summary>The coin on its side, made transparent when it is not there yet; none when no coin is left.</summary>
    private KSprite? ShowStar()
    {
        if (_star is not null || _starPosition is not (CoinYes or CoinNo))
            return null;
        var button = _starPosition == CoinYes ? _yesButton : _noButton;
        _star = button.AddSprite("Star", Atlases.Gameplay, "CoinsIcon", new Vector3(35f - Zarvik.Help.ScreenCenter.X, 0f, -0.01f), Palette.WhiteTransparent);
        return _star;
    }
}
