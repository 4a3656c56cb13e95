using System.IO;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>What a reload needs to show the same question again: faction, question, consul and coin.</summary>
public sealed partial class QuestionControl
{
    public const string FactionKey = "Faction";
    public const string QuestionKey = "Question";
    public const string ConsulKey = "Consul";
    public const string CoinKey = "Coin";

    /// <summary>
    /// Writes the screen's values. A coin that shows or flies is paid now, so that the profile, written after the
    /// session, holds it; it is then saved as gone, and its later landing pays nothing more.
    /// </summary>
    public void SaveState(GameSession session)
    {
        session.AddValue(FactionKey, _faction.Id);
        session.AddValue(QuestionKey, _question.Id);
        session.AddValue(ConsulKey, _isActiveConsul);
        if (_star is not null)
        {
            GrantStar();
            if (!_starFlying)
            {
                EngineObject.Destroy(_star.SceneObject);
                _star = null;
            }
        }

        session.AddValue(CoinKey, new SerializableValue(_starPosition, SerializableValue.Types.Byte));
    }

    /// <exception cref="InvalidDataException">A value is missing.</exception>
    public void LoadState(GameSession session)
    {
        if (!session.TryGetValue(QuestionKey, out int questionId) || !session.TryGetValue(FactionKey, out int factionId)
            || !session.TryGetValue(ConsulKey, out bool consul) || !session.TryGetValue(CoinKey, out byte coin))
            throw new InvalidDataException("The saved question screen lacks its values.");
        _starPosition = coin;
        LoadQuestion(session.Factions[factionId], questionId);
        Load(_question, _faction, consul);
        var button = Gameplay.Instance?.CentralButton;
        if (consul || _question.Type == Question.Types.Plot)
            button?.Hide(null);
        else
            button?.SetType(CentralButton.Types.Consul, null);
    }
}
