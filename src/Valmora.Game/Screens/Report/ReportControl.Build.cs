using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class ReportControl
{
    /// <summary>
    /// The common builder. <paramref name="manualUpdate"/> leaves out the report tutorial, the aftermath text and
    /// the start of the panel update; <paramref name="changes"/> replaces the answer's list and makes the rows
    /// restored ones; <paramref name="callBack"/> runs when the opening animation ends.
    /// </summary>
    public void Load(Answer? answer, bool isActiveConsul, Faction? passionFaction, bool manualUpdate, int[]? changes, bool calculateFee, SystemAction? callBack)
    {
        _calculateFee = calculateFee;
        transform.Position = new Vector3(0f, 0f, -5f);
        var own = answer is { } a ? ReportRules.OwnCopy(a, isActiveConsul) : (Answer?)null;
        AddContinueButton();
        AddTitle();
        AddHeader();
        AddHintButton();
        FactionReport.Height = RowHeight();
        AddTable(passionFaction, changes ?? own?.Reputation, changes is null);
        Open(callBack);
        if (own is { } applied)
            ReportRules.Apply(applied, GameSession.Current.Factions, Player.RealPlayer);

        // Booked before the panel update starts: a war report's update makes the war active at once, and the
        // report that starts a war charges none of it.
        BookFee(own);
        if (_calculateFee && own is not null)
            OweIncome();
        if (!manualUpdate)
            StartUpdate(own);
    }

    private static Vector3 Top => Zarvik.Help.TargetScreenMax;

    private static float CenterX => Zarvik.Help.ScreenCenter.X;

    private void AddContinueButton()
    {
        _continueButton = transform.AddControl<KSpriteButton>("ContinueButton", new Vector3(CenterX, GameConst.GUI_BOTTOM, -0.3f));
        _continueButton.CollectionPath = Atlases.Gameplay;
        _continueButton.NormalSpritePath = "NextButton";
        _continueButton.FontPath = Fonts.Officina;
        _continueButton.FontSize = 40;
        _continueButton.Text = LangLibrary.GetText("Game.Next");
        _continueButton.ClickSfx = Zarvik.SoundManager.GetClip(Audio.ReportCloseSfx);
        _continueButton.Load();
        _continueButton.State = KButton.States.Disabled;
        _continueButton.OnPressed += (_, _) => OnContinue();
    }

    private void AddTitle()
    {
        var position = new Vector3(CenterX, Top.Y - TitleHeinght + 15f, -2f);
        _title = transform.AddText("Title", position, Fonts.Officina, 35, new Color(0f, 0f, 0f, 0f), LangLibrary.GetText("Report.Title"), vertical: TextLabel.VerticalAlignment.Top);
    }

    private void AddHeader()
    {
        _header = transform.AddControl<ReportHeader>("Header", Vector3.Zero);
        _header.Load(GameSession.Current.Fee);
        _header.transform.LocalPosition = new Vector3(CenterX, Top.Y - TitleHeinght - (_header.Size.Y / 2f), -0.1f);
    }

    private void AddHintButton()
    {
        _hintButton = _header.transform.AddControl<KSpriteButton>("HintButton", new Vector3(CenterX - 99f, 0f, -0.1f));
        _hintButton.CollectionPath = Atlases.Gameplay;
        _hintButton.NormalSpritePath = "HintIcon";
        _hintButton.NormalColor = Color.White;
        _hintButton.PressedColor = Palette.MiddleGray;
        _hintButton.Load();
        _hintButton.OnPressed += (_, _) => ShowLegend();
    }

    /// <summary>Opens a new reputation legend under the hint button's corner.</summary>
    public TalkCloud ShowLegend()
    {
        var at = _hintButton.transform.LocalPosition;
        return ReputationTutorial.Create(_header.SceneObject, new Vector3(at.X + 3f, at.Y - 30f, 0f));
    }

    /// <summary>Six equal rows fill what the title, the header and the Continue button leave of the screen.</summary>
    private int RowHeight()
    {
        var bottom = SceneController.Instance?.camera?.ScreenToWorldPoint(Vector3.Zero).Y ?? Zarvik.Help.TargetScreenZero.Y;
        var free = bottom + Zarvik.Help.TargetScreenSize.Y - GameConst.GUI_BOTTOM - (_continueButton.Size.Y / 2f) - 20f - TitleHeinght - _header.Size.Y;
        return (int)(free / GameSession.Current.Factions.Length);
    }

    private void AddTable(Faction? passionFaction, int[]? changes, bool live)
    {
        var position = new Vector3(CenterX, Top.Y - TitleHeinght - _header.Size.Y - (FactionReport.Height / 2f), -0.1f);
        _table = transform.AddControl<ReportTable>("Table", position);
        _table.Create(passionFaction, changes, live);
    }

    private void Open(SystemAction? callBack)
    {
        base.Load();
        AnimateIn(callBack);
        Gameplay.Instance?.RootControl = this;
        GameSession.Current.State = GameSession.States.Report;
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReportOpenSfx, false);
    }

    /// <summary>The first report of a profile explains itself instead of showing the aftermath text.</summary>
    private void StartUpdate(Answer? answer)
    {
        var player = Player.RealPlayer;
        if (player.IsReportTutorial)
        {
            player.IsReportTutorial = false;
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Report"), () => UpdatePanel(answer));
        }
        else if (answer is { } a && !string.IsNullOrEmpty(a.FunText))
        {
            // The remark's text may name a further text; most remarks are the words themselves, so that look-up is quiet.
            var remark = LangLibrary.GetText(a.FunText);
            var text = StringTables.Get(remark) is { Length: > 0 } further ? further : remark;
            var dialog = Dialogs.FunText(text, a.NextQuestionId == -1, a.Cost, _ => UpdatePanel(a));
            SceneController.Instance?.DialogsPool.ShowDialog(dialog);
        }
        else
        {
            UpdatePanel(answer);
        }
    }

    /// <summary>The header keeps the fee from before; the panel update rolls it row by row, a news report at once.</summary>
    private void BookFee(Answer? answer)
    {
        var session = GameSession.Current;
        if (_calculateFee)
        {
            ReportRules.BookFee(session);
        }
        else if (answer is { NextQuestionId: -1 } news)
        {
            session.Fee -= news.Cost;
            _header.Value = session.Fee;
        }
    }
}
