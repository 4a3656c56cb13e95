using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>One line of a service list: a rank (none draws the achievement badge), a name, and its value on the right.</summary>
internal readonly record struct ServiceRow(string? Rank, string Name, string Value, bool Lit);

/// <summary>
/// The local game service's list of achievements or scores: a title, the rows in a window that a drag scrolls when
/// they do not fit, and a close button. Rows outside the window are hidden whole, so none is ever cut in half.
/// The close button and the back key report the close once.
/// </summary>
internal sealed class ServiceListPanel : StandInPanel
{
    public const float RowStep = 84f;

    private const float PanelHeight = 920f;
    private const float ViewTop = 350f;
    private const float ViewBottom = -300f;

    private readonly List<(SceneObject Row, float Y)> _rows = [];
    private Action? _closed;
    private SceneObject? _content;
    private float _scroll;
    private float _maxScroll;

    /// <summary>How far the rows are scrolled up, in layout units.</summary>
    public float Scroll => _scroll;

    public static ServiceListPanel Show(string title, IReadOnlyList<ServiceRow> rows, Action closed)
    {
        var panel = Open<ServiceListPanel>("DesktopServiceList");
        panel._closed = closed;
        panel.Build(title, rows);
        return panel;
    }

    protected override void OnBack() => End();

    private void End()
    {
        if (!IsOpen)
        {
            return;
        }

        Close();
        _closed?.Invoke();
    }

    private void Build(string title, IReadOnlyList<ServiceRow> rows)
    {
        PanelKit.Shade(SceneObject, 0.7f);
        PanelKit.Sprite<SlicedSprite>(SceneObject, PanelKit.Dialogs, "Back", 0f, 0f, 2f).Dimensions = new Vector2(560f, PanelHeight);
        var top = PanelHeight / 2f;
        PanelKit.Sprite<AtlasSprite>(SceneObject, PanelKit.Dialogs, "TitleBack", 0f, top - 40f, 1f);
        PanelKit.Label(SceneObject, "Title", title, 0f, top - 36f, 34, PanelKit.Ink).Width = 500f;
        PanelKit.Button(SceneObject, "ServiceListClose", "RedButton", PanelKit.Text("Desktop.GameService.Close"), 0f, -top + 80f, new Vector2(300f, 100f), End);

        var view = PanelKit.Child(SceneObject, "ServiceList", 0f, (ViewTop + ViewBottom) / 2f, 0.5f);
        view.AddComponent<BoxCollider2D>().Size = new Vector2(520f, ViewTop - ViewBottom);
        view.AddComponent<PanGesture>().StateChanged += OnPan;
        _content = PanelKit.Child(SceneObject, "Rows", 0f, 0f);
        if (rows.Count == 0)
        {
            PanelKit.Label(_content, "Empty", PanelKit.Text("Desktop.GameService.Empty"), 0f, (ViewTop + ViewBottom) / 2f, 30, PanelKit.Ink).Width = 440f;
            return;
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var y = ViewTop - (RowStep / 2f) - (i * RowStep);
            _rows.Add((AddRow(_content, "Row" + i, rows[i], y, last: i == rows.Count - 1), y));
        }

        _maxScroll = Math.Max(0f, (rows.Count * RowStep) - (ViewTop - ViewBottom));
        Place();
    }

    private static SceneObject AddRow(SceneObject parent, string name, ServiceRow row, float y, bool last)
    {
        var o = PanelKit.Child(parent, name, 0f, y);
        var faded = new Color(PanelKit.Ink.R, PanelKit.Ink.G, PanelKit.Ink.B, row.Lit ? 1f : 0.6f);
        if (row.Rank is null)
        {
            var badge = PanelKit.Sprite<AtlasSprite>(o, PanelKit.Dialogs, "AchievementIcon", -205f, 0f, -1f);
            badge.Scale = new Vector3(0.8f, 0.8f, 1f);
            badge.Color = row.Lit ? Color.White : new Color(0.55f, 0.5f, 0.5f, 0.7f);
        }
        else
        {
            PanelKit.Label(o, "Rank", row.Rank, -205f, 0f, 36, PanelKit.Ink, PanelKit.NumberFont).Width = 80f;
        }

        Fitted(PanelKit.Label(o, "Name", string.Empty, -20f, 0f, 26, faded), row.Name, 270f, 26);
        Fitted(PanelKit.Label(o, "Value", string.Empty, 200f, 0f, 30, faded, PanelKit.NumberFont), row.Value, 110f, 30);
        if (!last)
        {
            var rule = PanelKit.Sprite<AtlasSprite>(o, PanelKit.Gameplay, "Rect", 0f, -RowStep / 2f, -1f);
            rule.Color = new Color(PanelKit.Ink.R, PanelKit.Ink.G, PanelKit.Ink.B, 0.25f);
            rule.Scale = new Vector3(500f / RectSize(rule), 2f / RectSize(rule), 1f);
        }

        return o;
    }

    // A long name wraps and, when a single word is still too wide (an id has no spaces), shrinks until it fits.
    private static void Fitted(PanelText label, string text, float width, int size)
    {
        label.Width = width;
        if (label.Font is { } font)
        {
            label.ShowFitted(font, text, size, 16, RowStep - 12f);
        }
    }

    private static float RectSize(AtlasSprite rect) => Math.Max(1f, rect.LocalBounds.Size.X);

    private void OnPan(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State is GestureState.Began or GestureState.Changed && sender is PanGesture pan)
        {
            _scroll = Math.Clamp(_scroll + pan.DeltaPosition.Y, 0f, _maxScroll);
            Place();
        }
    }

    // Moves the rows by the scroll and shows only those that fit whole inside the window.
    private void Place()
    {
        _content!.Transform.LocalPosition = new Vector3(0f, _scroll, 0f);
        foreach (var (row, y) in _rows)
        {
            var at = y + _scroll;
            row.SetActive(at + (RowStep / 2f) <= ViewTop + 0.5f && at - (RowStep / 2f) >= ViewBottom - 0.5f);
        }
    }
}
