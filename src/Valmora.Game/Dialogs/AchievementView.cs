using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

/// <summary>
/// One achievement's row: its picture (a lock until it is gained), its name and its description beside it. The row
/// grows to hold its texts and never falls below the size it was given.
/// </summary>
public sealed class AchievementView : KGUI
{
    /// <summary>The gap between the picture and the texts.</summary>
    public const int OFFSET = 20;

    public Achievement? Achievement;

    private KSprite? _icon;
    private KText? _caption;
    private KText? _description;

    public KSprite? Icon => _icon;

    public KText? Caption => _caption;

    public KText? Description => _description;

    /// <summary>Only the opacity reaches the parts; each keeps its own colour.</summary>
    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            _icon?.Color = _icon.Color with { A = value.A };
            _caption?.Color = _caption.Color with { A = value.A };
            _description?.Color = _description.Color with { A = value.A };
        }
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (_isLoaded)
            {
                _icon!.SortingOrder = _caption!.SortingOrder = _description!.SortingOrder = value;
            }
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            if (_isLoaded)
            {
                _icon!.Layer = _caption!.Layer = _description!.Layer = value;
            }
        }
    }

    public override void Load() =>
        throw new NotSupportedException("Loading AchievementView without parameters doesn't supported!");

    /// <summary>Builds the row for <paramref name="achievement"/>, at least <paramref name="size"/> large.</summary>
    public void Load(Achievement achievement, Vector2 size)
    {
        Achievement = achievement;
        _icon = transform.AddControl<KSprite>("Icon", new Vector3(0f, 0f, -0.1f), Layer);
        _icon.SortingOrder = _sortingOrder;
        _icon.Load(Atlases.Achievements, achievement.Gained ? achievement.Name : "locked");
        _caption = AddText("Caption", Fonts.Ralenta, 30, LangLibrary.GetText(achievement.Caption), 0f);
        var description = Texts.Format(achievement.Desctiption, Help.FormatMoney(achievement.Count));
        _description = AddText("Description", Fonts.Officina, 27, description, (Zarvik.Help.ScreenSize.X * 0.85f) - _icon.Size.X);
        Lay(size);
        base.Load();
    }

    private KText AddText(string name, string font, int size, string text, float maxWidth)
    {
        var part = transform.AddControl<KText>(name, Vector3.Zero, Layer);
        part.Style(font, size, Color.White, text, maxWidth);
        part.HorizontalAlignment = TextLabel.HorizontalAlignment.Left;
        part.SortingOrder = _sortingOrder;
        part.Load();
        return part;
    }

    /// <summary>The picture at the left edge, the name above the description to its right, both centred on the row.</summary>
    private void Lay(Vector2 minimum)
    {
        var icon = _icon!.Size;
        var caption = _caption!.Size;
        var description = _description!.Size;
        var width = MathF.Max(icon.X + OFFSET + MathF.Max(caption.X, description.X), minimum.X);
        var height = MathF.Max(MathF.Max(icon.Y, caption.Y + description.Y + 40f), minimum.Y);
        Size = new Vector2(width, height);
        _icon.transform.LocalPosition = new Vector3((-width * 0.5f) + (icon.X * 0.5f), 0f, 0f);
        var left = (-width * 0.5f) + icon.X + OFFSET;
        _description.transform.LocalPosition = new Vector3(left, (-(caption.Y + 20f) * 0.5f) + 4f, -2f);
        _caption.transform.LocalPosition = new Vector3(left, ((description.Y + 20f) * 0.5f) + 4f, -4f);
    }
}
