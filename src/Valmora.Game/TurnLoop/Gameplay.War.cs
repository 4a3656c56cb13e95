using Pellan;

namespace Valmora.Game;

/// <summary>The start of a war, once its dialog is closed, and the end of a won war.</summary>
public sealed partial class Gameplay
{
    /// <summary>Opens the war report, whose panel puts the army at war, and starts the war effect.</summary>
    public void StartWar()
    {
        HideCentralButton();
        var report = transform.AddControl<ReportControl>("Report");
        report.LoadWar();
        StartWarEffect();
    }

    /// <summary>A fresh war replaces the won one, and the army's passion counter starts again.</summary>
    public void EndWar()
    {
        var session = GameSession.Current;
        session.Disasters.CompleteEvent(Disaster.Types.War);
        session.Factions.Army.PopularPassion = 0;
        Player.RealPlayer.WarsVictored++;
        AchievementProgress.IncreaseBy("Victory", 1);
        StopWarEffect();
    }
}
