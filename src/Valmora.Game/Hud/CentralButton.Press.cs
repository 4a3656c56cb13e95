using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class CentralButton
{
    /// <summary>Consuls a purchase of the buy-consul dialog brings.</summary>
    public const int CONSULS_PER_PURCHASE = 5;

    private static SceneController Controller => SceneController.Instance!;

    /// <summary>
    /// The press of the type on show. Audience and Stuff leave the screen, so they disable the button and switch
    /// touch off; the screen opened next switches it on when its opening ends.
    /// </summary>
    private void Press()
    {
        if (_isFlipping)
        {
            return;
        }

        switch (_type)
        {
            case Types.Audience:
                ReturnToAudience();
                break;
            case Types.Consul:
                OfferConsul();
                break;
            case Types.Stuff:
                OpenBrokersBoard();
                break;
        }
    }

    private void ReturnToAudience()
    {
        LeaveScreen();
        var gameplay = Gameplay.Instance;
        if (gameplay?.RootControl is { } root && root.IsAlive())
        {
            root.Close(() => gameplay.StartAudience(null, false));
        }
        else
        {
            gameplay?.HideCastle();
            gameplay?.StartAudience(null, GameSession.Current.NeedToCheckEvents);
        }

        SetType(Types.Stuff, null);
    }

    private void OpenBrokersBoard()
    {
        LeaveScreen();
        var gameplay = Gameplay.Instance;
        CloseRoot(gameplay, () =>
        {
            var board = new SceneObject("BrokersBoard", gameplay?.transform).AddComponent<BrokersBoard>();
            board.Load();
        });
        SetType(Types.Audience, null);
    }

    private void OfferConsul()
    {
        var dialog = Player.RealPlayer.Consul <= 0 ? Dialogs.BuyConsul(AnswerBuyConsul) : Dialogs.UseConsul(AnswerUseConsul);
        Controller.DialogsPool.ShowDialog(dialog);
    }

    /// <summary>The buy-consul dialog's answer; its spend button has already taken the star coins.</summary>
    internal void AnswerBuyConsul(DialogResult result)
    {
        if (result != DialogResult.Positive)
        {
            return;
        }

        Player.RealPlayer.Consul += CONSULS_PER_PURCHASE;
        InvokePress();
    }

    /// <summary>
    /// The question screen hears the lowered count through the event bus and reveals its hints. Two quick presses
    /// queue two dialogs; a yes to the second after the last consul went spends nothing.
    /// </summary>
    internal void AnswerUseConsul(DialogResult result)
    {
        var player = Player.RealPlayer;
        if (result != DialogResult.Positive || player.Consul <= 0)
        {
            return;
        }

        Controller.TouchEnabled = false;
        State = States.Disabled;
        player.Consul -= 1;
        player.ConsulUsed += 1;
        AchievementProgress.IncreaseBy("SorcerersApprentice", 1);
        if (player.IsConsulTutorial && !player.IsQuestionTutorial)
        {
            FinishConsulTutorial(player);
        }
    }

    private static void FinishConsulTutorial(Player player)
    {
        if (TutorialHand.Instance is { } hand && hand.IsAlive())
        {
            Animations.DestroyHand(hand);
        }

        var quests = QuestControl.Instance;
        quests.SceneObject.SetActive(true);
        quests.HideButtonImmediately();
        if (Gameplay.Instance?.RootControl is QuestionControl question && question.IsAlive())
        {
            question.UnlockButtons();
        }

        player.IsConsulTutorial = false;
        var tutorial = TutorialControl.Instance;
        tutorial.AddStep(LangLibrary.GetText("Tutorial.ConsulYay"));
        tutorial.AddStep(LangLibrary.GetText("Tutorial.ThatIsAll"), () => QuestControl.Instance.ShowButton(true));
    }

    private void OpenCastle()
    {
        State = States.Disabled;
        var gameplay = Gameplay.Instance;
        CloseRoot(gameplay, () => gameplay?.ShowCastle(false, false));
    }

    private void OpenGallery()
    {
        State = States.Disabled;
        var gameplay = Gameplay.Instance;
        CloseRoot(gameplay, () => gameplay?.ShowGallery());
    }

    private void LeaveScreen()
    {
        State = States.Disabled;
        Controller.TouchEnabled = false;
    }

    /// <summary>Closes the root screen first when there is one, then goes on; without one it goes on at once.</summary>
    private static void CloseRoot(Gameplay? gameplay, SystemAction next)
    {
        if (gameplay?.RootControl is { } root && root.IsAlive())
        {
            root.Close(next);
        }
        else
        {
            next();
        }
    }
}
