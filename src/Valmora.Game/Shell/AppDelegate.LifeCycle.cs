using System;
using Orvo;
using Orvo.Cms;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// Pause and resume: play time, the two save files, the remote configuration and the reminders.
public sealed partial class AppDelegate
{
    /// <summary>
    /// Saves and schedules the reminders. Gains still flying to their counters are paid first, so that both saves
    /// hold them. The reign is saved before the profile because saving the open screen can still change the
    /// profile (a revealed coin is granted then); the profile is written once, after it. A failing save is logged
    /// and the rest of the pause goes on.
    /// </summary>
    public static void OrvoFoundation_Pause()
    {
        var profile = Player.RealPlayer;
        profile.InGameTicks += profile.SafeUtcNow.Ticks - SessionTicks;
        GainInFlight.LandAll();
        Guarded("the reign", static () => GameSession.Current.Save());
        Guarded("the profile", static () => Player.RealPlayer.SaveToFile(true));
        OrvoCms.Instance.OnApplicationPause();
        PauseReminders.ScheduleAll(profile);
    }

    public static void OrvoFoundation_Resume()
    {
        SessionTicks = Player.RealPlayer.SafeUtcNow.Ticks;
        LocalNotifications.CancelAll();
        OrvoCms.Instance.OnApplicationResume();
        QuestManager.Instance.CheckRotation();
        ShowNewQuest();
    }

    // The consul tutorial keeps the quest button out of its way; otherwise a quest drawn while away is shown: the tab at
    // once, the card sliding out.
    private static void ShowNewQuest()
    {
        if (Player.RealPlayer.IsConsulTutorial)
        {
            QuestControl.Instance.HideButtonImmediately();
        }
        else if (QuestManager.Instance.NewQuestCreated)
        {
            QuestControl.Instance.ShowButton(false);
            QuestControl.Instance.Show();
        }
    }

    private static void Guarded(string what, SystemAction save)
    {
        try
        {
            save();
        }
        catch (Exception e)
        {
            Log.Error($"Saving {what} on pause failed: {e.Message}");
        }
    }
}
