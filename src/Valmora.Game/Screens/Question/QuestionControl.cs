using System;
using System.Collections.Generic;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The question screen: one question of the heard faction (or of a historic person, or the faction's plot) with a yes
/// and a no answer. A star coin hides behind one answer; a consul reveals it and shows which factions each answer
/// pleases. Choosing moves the fee at once, may plan news or a follow-up, and opens the report.
/// </summary>
public sealed partial class QuestionControl : KGUI, IGameState
{
    public const float ICON_SCALE = 0.6f;
    public const float NPC_ICON_SCALE = 0.3f;
    public const string DEFAULT_YES_KEY = "Game.YesAnswer";
    public const string DEFAULT_NO_KEY = "Game.NoAnswer";

    /// <summary>The coin side: behind the yes answer, behind the no answer, not drawn yet, none left.</summary>
    public const byte CoinYes = 1;
    public const byte CoinNo = 2;
    public const byte CoinNotDrawn = 255;
    public const byte CoinNone = 0;

    private readonly List<KSprite> _rewardedVideoIcons = [];
    private readonly Events.EventDelegate<ConsulChangedEvent> _onConsulChanged;

    private KSprite _icon = null!;
    private KText _title = null!;
    private KText _text = null!;
    private KSpriteButton _yesButton = null!;
    private KSpriteButton _noButton = null!;
    private KSprite? _star;
    private KSprite? _jailIcon;
    private ReputationHint? _yesHint;
    private ReputationHint? _noHint;
    private Faction _faction = null!;
    private Question _question;
    private bool _isActiveConsul;
    private bool _isPlot;
    private byte _starPosition = CoinNotDrawn;
    private bool _yesByReward;
    private bool _noByReward;
    private bool _answered;

    public QuestionControl() => _onConsulChanged = OnConsulChanged;

    /// <summary>Extra steps of the yes answer, run when it is chosen (a plot's jailing).</summary>
    public SystemAction? YesAction { get; set; }

    /// <summary>Extra steps of the no answer, run when it is chosen (a plot's bribe).</summary>
    public SystemAction? NoAction { get; set; }

    /// <summary>The question shown, with a plot's fixed costs and reputation changes.</summary>
    public Question Question => _question;

    public Faction Faction => _faction;

    public bool IsPlot => _isPlot;

    public bool IsActiveConsul => _isActiveConsul;

    /// <summary>The coin side, <see cref="CoinYes"/>, <see cref="CoinNo"/>, <see cref="CoinNotDrawn"/> or <see cref="CoinNone"/>.</summary>
    public byte StarPosition => _starPosition;

    /// <summary>The control's colour; its parts take its opacity, the video marks the whole colour.</summary>
    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            var a = value.A;
            _icon?.Color = _icon.Color with { A = a };
            _title?.Color = _title.Color with { A = a };
            _text?.Color = _text.Color with { A = a };
            _yesButton?.Color = _yesButton.Color with { A = a };
            _noButton?.Color = _noButton.Color with { A = a };
            _star?.Color = _star.Color with { A = a };
            _jailIcon?.Color = _jailIcon.Color with { A = a };
            foreach (var mark in _rewardedVideoIcons)
                mark.Color = value;
        }
    }

    public override void Load() =>
        throw new NotSupportedException("Loading QuestionControl without parameters doesn't supported!");

    /// <summary>Chooses the question (-1 draws one; a due plot gives the plot question) and builds the screen for it.</summary>
    public void Load(Faction faction, bool withActiveConsul, int questionId)
    {
        LoadQuestion(faction, questionId);
        Load(_question, faction, withActiveConsul);
    }

    /// <summary>Both answer buttons back to Normal.</summary>
    public void UnlockButtons()
    {
        _yesButton.State = KButton.States.Normal;
        _noButton.State = KButton.States.Normal;
    }

    void IGameState.Close(SystemAction callBack) => Close(callBack);

    public override void Close(SystemAction? callBack) => Hide(callBack, true);

    /// <summary>Folds the screen away; when the no answer has folded, <paramref name="callBack"/>, then the screen goes if asked.</summary>
    public void Hide(SystemAction? callBack, bool destroy)
    {
        RunAction(new ActionOpacityTo(0f, 0.3f));
        _icon.RunAction(new ActionColorTo(Palette.WhiteTransparent, 0.3f));
        _title.RunAction(new ActionColorTo(new Color(0f, 0f, 0f, 0f), 0.3f));
        Animations.HorizontalFlipOut(_yesButton, 0f, null);
        Animations.HorizontalFlipOut(_noButton, 0f, () =>
        {
            callBack?.Invoke();
            if (!destroy)
                return;
            Gameplay.Instance?.ReleaseRoot(this);
            EngineObject.Destroy(SceneObject);
        });
        Gameplay.Instance?.CentralButton?.State = KButton.States.Disabled;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.Instance.RemoveListener(_onConsulChanged);
        Gameplay.Instance?.ReleaseRoot(this);
    }
}
