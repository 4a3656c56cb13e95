using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The side card that follows the one current quest: it lies off the right edge with a tab button on that edge and
/// slides in on a tap of the tab, a drag or the quest model's news. On a completed quest it opens, stamps the card,
/// flies the reward's coins to the coin counter, closes and clears the finished quest. One live panel at a time, on
/// its own object at the scene root; <see cref="Instance"/> builds one whenever none is alive.
/// </summary>
public sealed partial class QuestControl : KGUI, IBackCatcher, IQuestPanel
{
    public enum Status
    {
        ActiveQuest = 0,
        Waiting = 1,
    }

    /// <summary>The sorting order of every part of the panel.</summary>
    public const int ORDER = 2;

    /// <summary>The spacing of the quest view's rows and the inset of the card from its anchor and the screen edge.</summary>
    public const int OFFSET = 40;

    /// <summary>
    /// Touches go to the nearest collider, whatever the sorting order draws on top: the card stands nearer than any
    /// screen, so that a tap on it, drawn over the tiles and buttons, reaches the card and not what lies beneath.
    /// </summary>
    public const float TouchZ = -20f;

    private const int SlideTag = 1;
    private const int FadeTag = 2;

    private static QuestControl? _instance;

    private float _pan_dx = -1f;
    private float _min_x;
    private float _max_x;
    private bool _visible;
    private bool _buttonVisible;
    private bool _inProgress;
    private bool _interactable = true;

    /// <summary>Which view the card shows; the quest model reads it when it restores a saved quest's progress.</summary>
    public Status CurrentStatus = Status.ActiveQuest;

    /// <summary>The live panel, built first when there is none.</summary>
    public static QuestControl Instance
    {
        get
        {
            if (!_instance.IsAlive())
                Load();
            return _instance!;
        }
    }

    public bool ButtonVisible => _buttonVisible;

    public bool ContentVisible => _visible;

    bool IQuestPanel.ShowsActiveQuest => CurrentStatus == Status.ActiveQuest;

    /// <summary>Only while the card is out does the panel take the back key; without the right to interact it swallows it.</summary>
    public SystemAction? OnBackButtonPressed => OnBackKey;

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _back?.SortingOrder = value;
            _panel?.SortingOrder = value;
            _progress?.SortingOrder = value;
            _rewardText?.SortingOrder = value;
            _rewardTitle?.SortingOrder = value;
            _sortingOrder = value;
        }
    }

    private static QuestManager Manager => QuestManager.Instance;

    /// <summary>
    /// Builds the panel when none is alive. It becomes the instance before it builds, so that the quest model, made
    /// during the build, already finds it.
    /// </summary>
    public static new void Load()
    {
        if (_instance.IsAlive())
            return;
        _instance = new SceneObject("QuestControl").AddComponent<QuestControl>();
        QuestManager.Panel = _instance;
        _instance.Build();
    }

    public void Show(bool animate = true, SystemAction? callback = null, bool checkQuest = true) =>
        SetVisible(true, animate, false, callback, checkQuest, false);

    public void Hide(bool animate = true, SystemAction? callback = null, bool backEffect = false) =>
        SetVisible(false, animate, false, callback, true, backEffect);

    public void ShowButton(bool animate = true) => SetButtonVisible(true, animate, false, null);

    public void HideButton(bool animate = true) => SetButtonVisible(false, animate, false, null);

    public void FadeInButton() => SetButtonVisible(true, true, false, null);

    public void FadeOutButton() => SetButtonVisible(false, true, false, null);

    public void HideButtonImmediately() => SetButtonVisible(false, false, false, null);

    /// <summary>Puts the tab button back at its height above the bottom, keeping its x and z.</summary>
    public void FixButtonPosition() =>
        _button.transform.LocalPosition = _button.transform.LocalPosition with { Y = ButtonY };

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(QuestManager.Panel, this))
            QuestManager.Panel = null;
    }
}
