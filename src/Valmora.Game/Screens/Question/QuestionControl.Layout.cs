using System.Globalization;
using System.Numerics;
using System.Text;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Building the screen: the question, its asker, the two answer cards, and their way in.</summary>
public sealed partial class QuestionControl
{
    /// <summary>
    /// The lowest the question may reach: a consul's "+N" tabs rise to 51 below its middle line, and a gap of about
    /// a third of a line keeps them from seeming to touch the last line's letters.
    /// </summary>
    private const float TextLowestEdge = -36f;

    private static readonly CompositeFormat CostFormat = CompositeFormat.Parse("\n{0}: {1}");

    /// <summary>Builds the screen for <paramref name="question"/>, asked by <paramref name="faction"/>.</summary>
    public void Load(Question question, Faction faction, bool withActiveConsul)
    {
        TakeRewardedVideoMarks(question);
        _question = question;
        _isActiveConsul = withActiveConsul;
        _faction = faction;
        NativePosition(0.5f, 0.68f, -2.5f);
        AddText();
        AddAsker();
        EnqueueAudience();
        AddAnswerButtons();
        if (_isPlot)
            MakePlot();
        else if (_starPosition == CoinNotDrawn)
            _starPosition = Help.Random.NextDouble() > 0.5 ? CoinYes : CoinNo;
        WriteTexts();
        FitText();
        base.Load();
        Events.Instance.AddListener(_onConsulChanged);
        AnimateIn();
        if (Gameplay.Instance is { } gameplay)
            gameplay.RootControl = this;
        GameSession.Current.State = GameSession.States.Question;
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.QuestionSfx, false);
        QueueTutorials();
        AdHelper.ShowStagedInterstitial(0.7f);
    }

    /// <summary>Only one answer may wait behind a video; when both are marked the yes answer keeps the mark.</summary>
    private void TakeRewardedVideoMarks(Question question)
    {
        _yesByReward = question.Positive.ByRewardedVideo;
        _noByReward = question.Negative.ByRewardedVideo;
        if (_yesByReward && _noByReward)
        {
            _noByReward = false;
            Log.Error("All answers by rewarded video");
        }
    }

    private void AddText() =>
        _text = this.AddText("Text", Fonts.Officina, 32, string.Empty, Palette.AlmostBlack, Vector3.Zero, 0.95f * Zarvik.Help.ScreenSize.X);

    /// <summary>The asker's picture and name side by side, the pair centred above the question.</summary>
    private void AddAsker()
    {
        var person = _question.PersonId;
        var isPerson = person != 0;
        var personKey = person.ToString(CultureInfo.InvariantCulture);
        var scale = isPerson ? NPC_ICON_SCALE : ICON_SCALE;
        _icon = isPerson
            ? this.AddSprite("Icon", Atlases.NPC, personKey, Vector3.Zero)
            : this.AddSprite("Icon", Atlases.Gameplay, _faction.KeyName, Vector3.Zero);
        _icon.Scale = new Vector3(scale);
        if (isPerson && !Player.RealPlayer.GetNpcUnlocked(person))
            MeetPerson(person);

        var name = isPerson ? LangLibrary.GetText("Person." + personKey) : _faction.Name;
        _title = this.AddText("Title", Fonts.Officina, 37, name, new Color(0f, 0f, 0f, 0f), Vector3.Zero);
        _title.Label?.UpdateView(true);
        var iconWidth = _icon.Sprite?.LocalBounds.Size.X ?? 0f;
        _title.transform.LocalPosition = new Vector3((iconWidth * scale / 2f) + 10f, 160f, 0f);
        _icon.transform.LocalPosition = new Vector3((-_title.Size.X / 2f) - 10f, 160f, 2f);
    }

    /// <summary>A person asking for the first time introduces themselves; the gallery then knows them.</summary>
    private static void MeetPerson(int person) =>
        SceneController.Instance?.DialogsPool.ShowDialog(Dialogs.HistoricalPerson(person, _ => NpcDialog.Meet(person)));

    /// <summary>The faction joins the last audiences, which hold three at most.</summary>
    private void EnqueueAudience()
    {
        var queue = GameSession.Current.LastAudienceFactions;
        while (queue.Count > GameConst.LOCK_FACTION_TURNS - 1)
            queue.Dequeue();
        queue.Enqueue(_faction);
    }

    private void AddAnswerButtons()
    {
        _yesButton = AddAnswerButton("YesButton", new Vector3(0f, -210f, 2f), _question.Positive, DEFAULT_YES_KEY, Audio.YesButtonSfx, _yesByReward);
        var below = new Vector3(0f, -(10f + _yesButton.Size.Y), -0.1f);
        _noButton = AddAnswerButton("NoButton", _yesButton.transform.LocalPosition + below, _question.Negative, DEFAULT_NO_KEY, Audio.NoButtonSfx, _noByReward);
        _yesButton.OnPressed += (_, _) => OnAnswerPressed(true);
        _noButton.OnPressed += (_, _) => OnAnswerPressed(false);
    }

    private KSpriteButton AddAnswerButton(string name, Vector3 at, Answer answer, string plainKey, string clickSfx, bool byReward)
    {
        var button = this.AddChild<KSpriteButton>(name, at);
        button.FontPath = Fonts.Officina;
        button.FontSize = answer.Text == plainKey ? 40 : 32;
        button.CollectionPath = Atlases.Gameplay;
        button.NormalSpritePath = "AnswerButton";
        button.ClickSfx = Zarvik.SoundManager.GetClip(clickSfx);
        button.Load();
        button.Label?.MaxWidth = 0.95f * button.Size.X;
        if (byReward)
            _rewardedVideoIcons.Add(button.AddSprite("RewardedVideoIcon", Atlases.Gameplay, "ShareButton", new Vector3(265f, -47f, -1f)));
        return button;
    }

    /// <summary>A plot's answers are fixed: yes jails for free and costs everyone a point; no pays the bribe and wins the plotters.</summary>
    private void MakePlot()
    {
        _question.Negative.Cost = GameConst.BRIBE_COST;
        _question.Positive.Cost = 0;
        _question.Positive.Reputation = [-1, -1, -1, -1, -1, -1];
        var bribe = new int[GameSession.Current.Factions.Length];
        bribe[_faction.Id] = 3;
        _question.Negative.Reputation = bribe;
        _jailIcon = _yesButton.AddSprite("Jail", Atlases.Gameplay, "JailAnswer", new Vector3(-245f, 60f, -0.1f));
        var player = Player.RealPlayer;
        if (player.IsPlotTutorial)
        {
            player.IsPlotTutorial = false;
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Plot"));
        }
    }

    private void WriteTexts()
    {
        _text.Text = LangLibrary.GetText(_question.Text);
        _yesButton.Text = AnswerText(_question.Positive);
        _noButton.Text = AnswerText(_question.Negative);
    }

    /// <summary>A question of three lines is lifted just clear of the tabs; shorter ones stay centred.</summary>
    private void FitText()
    {
        _text.Label?.UpdateView(true);
        var overflow = (_text.Size.Y / 2f) + TextLowestEdge;
        if (overflow > 0f)
            _text.transform.LocalPosition = new Vector3(0f, overflow, 0f);
    }

    /// <summary>The answer's words, and below them what it costs or brings in, unsigned.</summary>
    public static string AnswerText(Answer answer)
    {
        var text = LangLibrary.GetText(answer.Text);
        if (answer.Cost == 0)
            return text;
        var what = LangLibrary.GetText(answer.Cost < 0 ? "Game.Profit" : "Game.Cost");
        var amount = Help.FormatMoney(System.Math.Abs(answer.Cost));
        return text + string.Format(CultureInfo.InvariantCulture, CostFormat, what, amount);
    }

    private void AnimateIn()
    {
        _text.Color = _text.Color with { A = 0f };
        _icon.Color = _icon.Color with { A = 0f };
        _icon.RunAction(new ActionColorTo(Color.White, 0.5f));
        _title.RunAction(new ActionColorTo(Palette.AlmostBlack, 0.5f));
        Animations.HorizontalFlipIn(_yesButton, 0f, null, 1f);
        Animations.HorizontalFlipIn(_noButton, 0f, null, 1f);
        _text.RunAction(new ActionSequence(new ActionOpacityTo(1f, 0.5f), new ActionCallFunc(_ => OnShown())));
    }

    /// <summary>Touch comes back once the question has faded in; a consul already spent shows its hints now.</summary>
    private void OnShown()
    {
        SceneController.Instance?.TouchEnabled = true;
        if (!_isActiveConsul && !_isPlot)
            Gameplay.Instance?.CentralButton?.State = KButton.States.Normal;
        if (_isActiveConsul)
            ShowHints();
    }

    private void QueueTutorials()
    {
        var player = Player.RealPlayer;
        var button = Gameplay.Instance?.CentralButton;
        if (player.IsQuestionTutorial)
        {
            button?.Hide(null);
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Question"));
        }
        else if (!player.IsReportTutorial && player.IsConsulTutorial)
        {
            _yesButton.State = KButton.States.Disabled;
            _noButton.State = KButton.States.Disabled;
            button?.Show(CentralButton.Types.Consul, () => TutorialControl.Instance.AddStep(
                LangLibrary.GetText("Tutorial.Consul"),
                () => TutorialControl.Instance.CreateHand(button.transform.Position + new Vector3(0f, 20f, 0f), true)));
        }
    }
}
