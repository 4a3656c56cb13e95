using System;
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Valmora.Game;

/// <summary>
/// One faction's row: its icon, a cross for each reputation point (a second, golden line above 10), status marks
/// and the change counter. A live row is built before the change and plays it when the panel update reaches it; a
/// restored row is built at the value before the saved change and plays it at once.
/// </summary>
public partial class FactionReport : KSprite
{
    /// <summary>The gap between the cross panel and the icon, and between the icon and a status icon.</summary>
    public const int MARGIN = 80;

    /// <summary>Every row's height, worked out by the report screen from the room it has.</summary>
    public static int Height = 118;

    public KSprite Icon = null!;
    public List<KGUI> Items = [];

    protected KText? _name;
    protected BoxCollider2D? _collider;
    protected int _oldRep;
    protected KCounterText changes = null!;
    protected KGUI xPanel = null!;
    protected int offset = 6;
    protected Vector2 xSize;

    private Color _rowColor;
    private Color _heldCounterColor;

    /// <summary>The counter's value, which the report screen saves.</summary>
    public int Changes { get; set; }

    public Faction Faction { get; private set; } = null!;

    public KCounterText Counter => changes;

    public KGUI CrossPanel => xPanel;

    protected virtual Color flipColor => Palette.Darkness;

    protected virtual Color positiveColor => Palette.MoneyGreen;

    protected virtual Color normalColor => Palette.Darkness;

    /// <summary>The size of one cross as the shared measurement gives it, else as the atlas draws it.</summary>
    protected static Vector2 CrossSize =>
        Zarvik.Help.ReportCrossSize is { X: > 0 } size ? size : Resources.Load<Atlas>(Atlases.Gameplay)?.Find("X")?.Size ?? Vector2.Zero;

    private float Pitch => xSize.X + offset;

    public override void Load() => throw new NotSupportedException("Faction Report: Loading without parameters not supported!");

    public virtual void Load(Faction faction, Color color, int changes, bool live, bool isPassion)
    {
        ArgumentNullException.ThrowIfNull(faction);
        Faction = faction;
        Changes = changes;
        _oldRep = faction.Reputation;
        _rowColor = color;
        AddIcon();
        AddCrosses(live ? faction.Reputation : faction.Reputation - changes, live);
        Icon.transform.LocalPosition = new Vector3(xPanel.transform.LocalPosition.X - MARGIN, 0f, -0.1f);
        AddMarks(isPassion);
        AddCounter();
        AddBackground(color);
        AddTouch();
        UpdateValue(Changes, live);
    }

    /// <summary>Appends cross <paramref name="num"/> to the panel, on the gold line below the first ten when golden; a row may make none.</summary>
    public virtual KGUI? CreateCross(int num, Color color, bool isGold, bool live)
    {
        var cross = xPanel.transform.AddSprite("X", Vector3.Zero, Atlases.Gameplay, "X", color: color);
        if (num == 0 && !isGold)
            xSize = CrossSize;
        cross.transform.LocalPosition = new Vector3(num * Pitch, isGold ? -xSize.Y - offset : 0f, 0f);
        Items.Add(cross);
        return cross;
    }

    /// <summary>Switches the row's touch area.</summary>
    public void SetInput(bool value) => _collider?.Enabled = value;

    /// <summary>A gold cross's colour: orange at the warning of an overflow, red beyond it.</summary>
    protected static Color GoldColor(int level) =>
        level == GameConst.OVERFLOW_WARNING_ZONE ? Palette.Orange : level > GameConst.OVERFLOW_WARNING_ZONE ? Palette.SoftRed : Palette.Gold;

    protected void AddStatusIcon(string name, bool animate)
    {
        var status = transform.AddSprite("Status", Vector3.Zero, Atlases.Gameplay, name, color: Color.White);
        status.transform.Position = Icon.transform.Position + new Vector3(-MARGIN, 0f, -0.1f);
        if (!animate)
            return;
        if (name == "AttemptIcon")
            Zarvik.SoundManager.Instance?.PlaySfx(Audio.AttemptWarningSfx, true);
        Animations.DropDown(status, 1f, null, null, null);
    }

    private void AddIcon()
    {
        Icon = transform.AddSprite("Icon", Vector3.Zero, Atlases.Gameplay, Faction.KeyName, color: Color.White);
        Icon.SetInnerScale(0.5f, 0.5f);
        xPanel = transform.AddControl<KGUI>("XPanel", Vector3.Zero);
        xPanel.Load();
    }

    private void AddCrosses(int baseRep, bool live)
    {
        if (baseRep > GameConst.REPUTATION_MAX_LEVEL)
        {
            for (var i = 0; i < GameConst.REPUTATION_MAX_LEVEL; i++)
                CreateCross(i, normalColor, false, live);
            for (var i = 0; i + GameConst.REPUTATION_MAX_LEVEL < baseRep; i++)
                CreateCross(i, GoldColor(i + GameConst.REPUTATION_MAX_LEVEL), true, live);
            xPanel.transform.LocalPosition = new Vector3(-4.5f * Pitch, xSize.Y / 2f, -0.1f);
            return;
        }

        var color = baseRep <= GameConst.REPUTATION_WARNING_LEVEL ? Palette.SoftRed : Faction.InJail ? Palette.NeutralRepLight : normalColor;
        for (var i = 0; i < baseRep; i++)
            CreateCross(i, color, false, live);
        if (baseRep <= 0)
            xSize = CrossSize;
        xPanel.transform.LocalPosition = new Vector3(-4.5f * Pitch, 0f, -0.1f);
    }

    private void AddMarks(bool isPassion)
    {
        if (Faction.ActiveDisorder?.Type == Disorder.Types.Attempt)
            AddStatusIcon("AttemptIcon", Faction.Jailed == 0);
        if (Faction.InJail)
        {
            var jail = Icon.transform.AddSprite("Icon", new Vector3(0f, 0f, -0.1f), Atlases.Gameplay, "ReportJail", color: Color.White);
            if (Faction.Jailed == 6)
                Animations.DropDown(jail, 1f, null, null, Zarvik.SoundManager.GetClip(Audio.SetJailSfx));
        }

        if (isPassion)
            Resources.Load<Template>(ParticleTemplates.ReportHeartPath)?.Instantiate(Icon.transform).Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
    }

    private void AddCounter()
    {
        var position = new Vector3((5f * Pitch) + MARGIN + 20f, 0f, -4f);
        changes = transform.AddControl<KCounterText>("Changes", position).Style(Fonts.Ralenta, 40, normalColor, string.Empty);
        changes.Load();
        changes.Formatter = RepFormatter;
        changes.Value = 0;
    }

    private void AddBackground(Color color)
    {
        Color = color;
        Load(Atlases.Gameplay, "FactionReport");
        SetInnerScale(Zarvik.Help.TargetScreenSize.X / Zarvik.Help.ScreenSize.X, Height / 118f);
    }

    /// <summary>A gain carries its plus sign; a loss and zero are written as they are.</summary>
    public static string RepFormatter(int value) =>
        value <= 0 ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "+" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
