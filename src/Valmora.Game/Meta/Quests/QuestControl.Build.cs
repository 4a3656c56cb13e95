/*
 * Builds the quest panel's object tree: the card with its rows, the gestures that move it, and the
 * tab button. Build runs once per panel, called by Load after the panel has been registered with
 * the quest model. The card comes first because the text width and both slide ends derive from its
 * size; the rows follow, and the waiting or quest view then stacks and fills them. The sliding,
 * input, view and completion code works on the fields set here.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class QuestControl
{
    /// <summary>The card's touch box reaches beyond any screen, so that a tap anywhere while it is out closes it.</summary>
    private static readonly Vector2 CardTouchArea = new(4096f, 4096f);

    private KSprite _back = null!;
    private StackPanel _panel = null!;
    private KSprite _icon = null!;
    private KText _timer = null!;
    private KText _text = null!;
    /// <summary>
    /// Null until a quest is first shown, like _rewardTitle and _rewardText, so code that also runs
    /// in the waiting view must check for it.
    /// </summary>
    private KText? _progress;
    private PanelOffset _offset = null!;
    private KText? _rewardTitle;
    private KSprite _rewardIcon = null!;
    private KText? _rewardText;
    private KSpriteButton _button = null!;
    private KSprite _star = null!;

    /// <summary>The tab button's local height: its fixed place above the bottom of the native screen.</summary>
    private static float ButtonY => GameConst.GUI_BOTTOM - Zarvik.Help.ScreenCenter.Y;

    /// <summary>
    /// Needs the card's sprite, so AddCard must have run; a card 500 wide gives 0.9 * 500 - 40 =
    /// 410.
    /// </summary>
    private float TextWidth => (0.9f * _back.Size.X) - 40f;

    private void Build()
    {
        base.Load();
        CurrentStatus = Manager.CurrentQuest is null ? Status.Waiting : Status.ActiveQuest;
        AddCard();
        AddGestures();
        AddRows();
        if (CurrentStatus == Status.Waiting)
            SetWaitingView();
        else
            SetQuestView();
        _back.SceneObject.SetActive(false);
        AddTabButton();
        // Forced, because _visible is already false and the call would otherwise return early
        // without placing the panel at _max_x.
        SetVisible(false, false, true, null, true, false);
        // Forced, so that the tab shows even while the consul tutorial is pending.
        SetButtonVisible(true, false, true, null);
    }

    /// <summary>The card begins at the screen's right edge when in, and shows all but its last 40 units when out.</summary>
    private void AddCard()
    {
        _back = transform.AddSprite("Back", Vector3.Zero, Atlases.Quest, "QCBack", ORDER);
        _back.SceneObject.AddComponent<BoxCollider2D>().Size = CardTouchArea;
        var width = _back.Size.X;
        _back.transform.LocalPosition = new Vector3((width * 0.5f) + OFFSET, 0f, 0f);
        var max = Zarvik.Help.TargetScreenMax;
        transform.Position = new Vector3(max.X - OFFSET, Zarvik.Help.ScreenCenter.Y, TouchZ);
        Size = new Vector2(width, Zarvik.Help.TargetScreenSize.Y);
        // With the screen's right edge at 1000 and a card 500 wide, _max_x is 960 and _min_x is
        // 500; the card then spans 540 to 1040 when out.
        _max_x = max.X - OFFSET;
        _min_x = _max_x - width + OFFSET;
    }

    private void AddGestures()
    {
        SceneObject.AddComponent<MeshRenderer>().SortingOrder = 12;
        SceneObject.AddComponent<PanGesture>().StateChanged += OnPan;
        SceneObject.AddComponent<TapGesture>().StateChanged += OnCardTap;
    }

    /// <summary>
    /// Only creates the rows; their order and spacing come from the view setters, which clear and
    /// refill _panel.
    /// </summary>
    private void AddRows()
    {
        _panel = _back.transform.AddControl<StackPanel>("Panel", new Vector3(-20f, 0f, -0.2f));
        _panel.Offset = OFFSET;
        _panel.SortingOrder = ORDER;
        _panel.Load();
        _icon = _panel.transform.AddSprite("Icon", Vector3.Zero, Atlases.Quest, "QuestTimer", ORDER);
        _timer = _panel.transform.AddText("Timer", Vector3.Zero, Fonts.Ralenta, 40, Color.White, "00:00:00", ORDER);
        _text = _panel.transform.AddText("Text", Vector3.Zero, Fonts.Officina, 30, Color.Black, string.Empty, ORDER);
        _text.MaxWidth = TextWidth;
        _offset = _panel.transform.AddControl<PanelOffset>("Offset", Vector3.Zero);
        _offset.Load();
        _rewardIcon = _panel.transform.AddSprite("RewardIcon", Vector3.Zero, Atlases.Quest, "tokensBundle1", ORDER);
    }

    private void AddTabButton()
    {
        // At x = OFFSET the button is centred on the card's left edge and travels with it.
        _button = transform.AddControl<KSpriteButton>("QuestButton", new Vector3(OFFSET, ButtonY, -0.5f));
        _button.CollectionPath = Atlases.Quest;
        _button.NormalSpritePath = "QuestButton";
        _button.SortingOrder = ORDER;
        _button.OnPressed += (_, _) => OnTabPressed();
        _button.Load();
        _button.GetComponent<TapGesture>()!.TimeLimit = 0.5f;
        // Though a child of the button, the star is faded by its own action in FadeButton.
        _star = _button.transform.AddSprite("Star", new Vector3(-36f, -5f, -0.1f), Atlases.Quest, "QuestStar", ORDER);
    }

    /// <summary>The rows made on the first quest view only: progress, reward title and the reward's count.</summary>
    private void EnsureQuestRows()
    {
        _progress ??= _panel.transform.AddText("Progress", Vector3.Zero, Fonts.Ralenta, 34, Color.Black, "0 / 0", ORDER);
        _progress.MaxWidth = TextWidth;
        // A child of the reward icon, not a row, so it moves and hides with the icon.
        _rewardText ??= _rewardIcon.transform.AddText("Reward", Vector3.Zero, Fonts.Ralenta, 40, Color.White, string.Empty, ORDER);
        _rewardTitle ??= _panel.transform.AddText("Title", Vector3.Zero, Fonts.Officina, 30, Color.Black, LangLibrary.GetText("Quests.Reward"), ORDER);
        // SetWaitingView switches these two off, and UpdateProgress skips an inactive progress
        // text.
        _progress.SceneObject.SetActive(true);
        _rewardTitle.SceneObject.SetActive(true);
    }
}
