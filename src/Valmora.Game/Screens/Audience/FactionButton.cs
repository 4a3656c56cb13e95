using System;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// One faction's tile on the audience screen: its emblem on a back coloured by its reputation band, its name plate,
/// and what troubles it (jail and its countdown, a disorder's countdown or badge, the war).
/// </summary>
public sealed partial class FactionButton : KSpriteButton
{
    private KSprite _titleBack = null!;
    private KText? _disorder;
    private KSprite? _overlayIcon;
    private bool _overlayReady;

    public Faction Faction { get; private set; } = null!;

    /// <summary>The emblem; the splash takes it over when the tile is chosen.</summary>
    public KSprite Icon { get; private set; } = null!;

    /// <summary>The war or attempt badge; none when the faction has neither.</summary>
    public KSprite? Status { get; private set; }

    /// <summary>Sets the tile's colour; the name, the plate and the countdown take its opacity and keep their own tint.</summary>
    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            _titleBack?.Color = _titleBack.Color with { A = value.A };
            _disorder?.Color = _disorder.Color with { A = value.A };
        }
    }

    public override void Load() =>
        throw new NotSupportedException("Loading FractionButton without parameters doesn't supported!");

    /// <summary>Builds the tile; <paramref name="inactive"/> marks a faction heard at one of the last audiences.</summary>
    public void Load(Faction faction, bool inactive)
    {
        Faction = faction;
        SetUpButton();
        Icon = this.AddSprite("Icon", Atlases.Gameplay, faction.KeyName, new Vector3(0f, 10f, -0.02f));
        NormalSpritePath = BackSprite();
        base.Load();
        if (inactive)
            MarkRecentlyHeard();
        AddNamePlate();
        if (faction.Jailed >= 0 && !ShowJail())
            return;
        ShowDisorder();
    }

    public override void OnInactivePress()
    {
        if (_overlayIcon is null || !_overlayReady)
            return;
        _overlayIcon.StopAllActions();
        _overlayIcon.transform.LocalRotation = Quaternion.Identity;
        Animations.Shake(_overlayIcon);
    }

    private bool IsArmyAtWar => GameSession.Current.Disasters.War.IsActive && Faction.Id == GameSession.Current.Factions.Army.Id;

    private void SetUpButton()
    {
        CollectionPath = Atlases.Gameplay;
        FontPath = Fonts.Officina;
        FontSize = 21;
        TextColor = Palette.AlmostBlack;
        Text = Faction.Name;
    }

    /// <summary>The army at war keeps the plain back and wears the war badge; the others show their band.</summary>
    private string BackSprite()
    {
        if (IsArmyAtWar)
        {
            SetStatus("WarIcon", dropIn: GameSession.Current.Disasters.War.FirstTurn == GameSession.Current.Turns);
            return "FactionBackNormal";
        }

        return Faction.Reputation > GameConst.REPUTATION_MAX_LEVEL ? "FactionBackGold"
            : Faction.Reputation < GameConst.REPUTATION_SAFE_ZONE ? "FactionBackRed"
            : "FactionBackNormal";
    }

    private void MarkRecentlyHeard()
    {
        State = States.Disabled;
        Icon.SpriteName = "Timer";
        var player = Player.RealPlayer;
        if (player.IsSecondAudienceTutorial)
        {
            player.IsSecondAudienceTutorial = false;
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.SecondAudience"));
        }
    }

    private void AddNamePlate()
    {
        _titleBack = this.AddSprite("TitleBack", Atlases.Gameplay, "FactionTitle", new Vector3(0f, (-0.4f * Size.Y) - 9f, -0.2f));
        if (_label is null)
            return;
        _label.transform.SetParent(_titleBack.transform, keepWorldPlacement: false);
        _label.transform.LocalPosition = new Vector3(0f, 0f, -2f);
    }

    /// <summary>Shows the bars of a jailed or just released faction; false when the tile ends there (still jailed).</summary>
    private bool ShowJail()
    {
        _overlayIcon = this.AddSprite("Jail", Atlases.Gameplay, "Jail", new Vector3(0f, 0f, -2.5f));
        _overlayReady = true;
        var player = Player.RealPlayer;
        if (player.IsJailTutorial)
        {
            player.IsJailTutorial = false;
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Jail"));
        }

        var jailed = Faction.Jailed;
        if (jailed > 0)
        {
            State = States.Disabled;
            InactiveClickSfx = Zarvik.SoundManager.GetClip(Audio.FactionInJailSfx);
            if (jailed == GameConst.JAIL_BY)
                DropBars(jailed);
            else
                ShowCountdown(jailed);
            return false;
        }

        var bars = _overlayIcon;
        Animations.FadeOut(bars, 1f, 2f, () => EngineObject.Destroy(bars.SceneObject), 0f);
        _overlayIcon = null;
        return true;
    }

    /// <summary>The bars fall onto a faction jailed at the last audience, with the jail sound and the countdown.</summary>
    private void DropBars(int jailed)
    {
        _overlayReady = false;
        Animations.DropDown(
            _overlayIcon!,
            1f,
            () =>
            {
                Zarvik.SoundManager.Instance?.PlaySfx(Audio.SetJailSfx, false);
                ShowCountdown(jailed);
            },
            () => _overlayReady = true,
            null);
    }

    private void ShowDisorder()
    {
        if (Faction.ActiveDisorder is not { } disorder)
            return;
        switch (disorder.Type)
        {
            case Disorder.Types.Revolution:
                ShowCountdown(disorder.TurnsLeft);
                AddPulse();
                break;
            case Disorder.Types.Plot:
                ShowCountdown(disorder.TurnsLeft);
                break;
            case Disorder.Types.Attempt:
                ShowAttempt();
                break;
        }
    }

    /// <summary>A red copy of the back that swells and fades every 0.8 s while a revolution is coming.</summary>
    private void AddPulse()
    {
        var pulse = this.AddSprite("Pulse", Atlases.Gameplay, "FactionBackRed", new Vector3(0f, 0f, 0.01f));
        var round = new ActionSequence(
            new ActionCallFunc(_ =>
            {
                pulse.Scale = Vector3.One;
                pulse.Color = Color.White;
            }),
            new ActionUnion(new ActionScaleTo(1.1f, 0.8f, Axes.All), new ActionOpacityTo(0f, 0.8f)));
        pulse.RunAction(new ActionRepeatForever(round));
    }

    /// <summary>A new attempt (the faction has just left jail) drops its badge in with the threat sound and its tutorials.</summary>
    private void ShowAttempt()
    {
        var isNew = Faction.Jailed == 0;
        SetStatus("AttemptIcon", isNew);
        if (!isNew)
            return;
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.AttemptWarningSfx, true);
        var player = Player.RealPlayer;
        if (!player.AttemptTutorial)
            return;
        player.AttemptTutorial = false;
        TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.Attempt"));
        if (player.BuySecurityTutorial)
        {
            player.BuySecurityTutorial = false;
            TutorialControl.Instance.AddStep(LangLibrary.GetText("Tutorial.BuySecurity"));
        }
    }

    private void SetStatus(string sprite, bool dropIn)
    {
        if (Status is null)
            Status = this.AddSprite("Status", Atlases.Gameplay, sprite, new Vector3(-80f, 80f, -3.5f));
        else
            Status.SpriteName = sprite;
        if (dropIn)
            Animations.DropDown(Status, 1f, null, null, null);
    }

    private void ShowCountdown(int value)
    {
        var size = Size;
        _disorder = this.AddChild<KText>("Disorder", new Vector3((size.X / 2f) - 8f, (size.Y / 2f) - 7f, -2.2f));
        _disorder.FontPath = Fonts.Ralenta;
        _disorder.FontSize = 40;
        _disorder.HorizontalAlignment = TextLabel.HorizontalAlignment.Right;
        _disorder.VerticalAlignment = TextLabel.VerticalAlignment.Bottom;
        _disorder.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _disorder.Color = Palette.WhiteTransparent;
        _disorder.Load();
        Animations.ApplyColor(_disorder, Color.White, 0f, null, null);
    }
}
