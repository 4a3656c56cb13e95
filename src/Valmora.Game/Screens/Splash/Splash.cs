using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The short overlay that introduces what a faction brings this turn: two strips slide in from opposite sides with
/// the subject's picture and name, and slide out again. A due revolution or a threatening attempt is resolved here;
/// anything else goes on to the question screen.
/// </summary>
public sealed partial class Splash : KGUI, IGameState
{
    private KSprite _topBack = null!;
    private KSprite _bottomBack = null!;
    private KSprite _icon = null!;
    private KText _header = null!;
    private Faction _faction = null!;
    private Disorder? _activeDisorder;
    private bool _isActiveConsul;
    private string _sfxPath = string.Empty;
    private bool _animateIcon;
    private SystemAction? _replacement;
    private Question _plannedQuestion;

    /// <summary>The disorder the splash is about, or none for an ordinary audience.</summary>
    public Disorder? Subject => _activeDisorder;

    /// <summary>Builds the splash and starts it; <paramref name="icon"/> is the chosen tile's emblem, or none to make a picture here.</summary>
    public void Create(Faction faction, KSprite? icon, Question question, bool isActiveConsul)
    {
        _faction = faction;
        _plannedQuestion = question;
        _isActiveConsul = isActiveConsul;
        ChooseSubject();
        _animateIcon = icon is null;
        AddStrips();
        var name = icon is null ? MakePicture() : TakePicture(icon);
        AddHeader(name ?? _activeDisorder?.Name ?? faction.Name);
        if (Gameplay.Instance is { } gameplay)
            gameplay.RootControl = this;
        GameSession.Current.State = GameSession.States.Splash;
        AnimateIn();
    }

    /// <summary>Nothing to keep: a saved splash is restored by ending the turn again.</summary>
    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) { }

    void IGameState.Close(SystemAction callBack) => Close(callBack);

    /// <summary>Only records <paramref name="callBack"/>: it runs in place of the resolution once the strips are out.</summary>
    public override void Close(SystemAction? callBack) => _replacement = callBack ?? (static () => { });

    /// <summary>Opens the question screen of the faction: the planned question, else a drawn one.</summary>
    public void LoadNextQuestion()
    {
        var gameplay = Gameplay.Instance;
        var question = new SceneObject("Question").AddComponent<QuestionControl>();
        question.transform.SetParent(gameplay?.transform ?? transform.Parent, keepWorldPlacement: false);
        if (_plannedQuestion.Id != 0)
            question.Load(_plannedQuestion, _faction, _isActiveConsul);
        else
            question.Load(_faction, false, -1);
        var player = Player.RealPlayer;
        player.SetAudienceCount(_faction, player.GetAudienceCount(_faction) + 1);
        player.SetTotalAudienceCount(_faction, player.GetTotalAudienceCount(_faction) + 1);
    }

    private static float StripScale => Zarvik.Help.TargetScreenScale.X;

    /// <summary>
    /// A due plot or revolution, or an attempt on a faction in the red zone, is what the splash is about; an ordinary
    /// audience offers the consul, unless its tutorial is still to come.
    /// </summary>
    private void ChooseSubject()
    {
        var disorder = _faction.ActiveDisorder;
        var due = disorder is not null && (disorder.Type == Disorder.Types.Attempt
            ? _faction.Reputation <= GameConst.REPUTATION_WARNING_LEVEL
            : disorder.TurnsLeft <= 0);
        var button = Gameplay.Instance?.CentralButton;
        if (due)
        {
            _activeDisorder = disorder;
            _sfxPath = disorder!.SfxPath;
            button?.Hide(null);
        }
        else
        {
            _sfxPath = _faction.SfxPath;
            if (Player.RealPlayer.IsConsulTutorial)
                button?.Hide(null);
            else
                button?.SetType(CentralButton.Types.Consul, null);
        }
    }

    private void AddStrips()
    {
        _topBack = this.AddSprite("TopBack", Atlases.Gameplay, "AudienceDialogTop", new Vector3(-910f * StripScale, -216f, 0f));
        _topBack.Scale = new Vector3(StripScale, 1f, 1f);
        _bottomBack = this.AddSprite("BottomBack", Atlases.Gameplay, "AudienceDialogBottom", new Vector3(945f * StripScale, 135f, -0.1f));
        _bottomBack.Scale = new Vector3(StripScale, 1f, 1f);
    }

    /// <summary>The tile's emblem moves onto the splash, a little nearer.</summary>
    private string? TakePicture(KSprite icon)
    {
        _icon = icon;
        icon.transform.SetParent(transform, keepWorldPlacement: true);
        icon.transform.LocalPosition += new Vector3(0f, 0f, -3f);
        return null;
    }

    /// <summary>The red-zone picture of a revolution, a person's portrait, the disorder's or the faction's picture; returns a person's name.</summary>
    private string? MakePicture()
    {
        string? name = null;
        string atlas = Atlases.Gameplay;
        string sprite;
        var at = new Vector3(0f, 26f, -0.2f);
        var scale = 1f;
        if (_activeDisorder is { Type: Disorder.Types.Revolution })
        {
            at = new Vector3(0f, -74f, -0.2f);
            atlas = Atlases.Endings;
            sprite = "RedZone" + _faction.KeyName;
        }
        else if (_plannedQuestion.PersonId >= 1)
        {
            var person = _plannedQuestion.PersonId.ToString(CultureInfo.InvariantCulture);
            name = LangLibrary.GetText("Person." + person);
            at = new Vector3(0f, 60f, -0.2f);
            atlas = Atlases.NPC;
            sprite = person;
        }
        else if (_activeDisorder is { } disorder)
        {
            sprite = disorder.KeyName;
        }
        else
        {
            sprite = _faction.KeyName;
            scale = 1.5f;
        }

        _icon = this.AddSprite("Icon", atlas, sprite, at, Palette.WhiteTransparent);
        _icon.Scale = new Vector3(scale);
        return name;
    }

    private void AddHeader(string text) =>
        _header = this.AddText("Header", Fonts.Officina, 48, text, Palette.WhiteTransparent, new Vector3(0f, -136f, -4f));
}
