using System;
using System.Globalization;
using System.Numerics;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>
/// The desktop's rewarded video: the court jester juggles for five seconds of real time while a countdown runs.
/// Watched to the end it reports finished, then closed; the close button or the back key end it early, closed
/// without finishing. It reports its close exactly once, so the game never waits on it.
/// </summary>
internal sealed class InterludePanel : StandInPanel
{
    public const float Seconds = 5f;

    private Action? _finished;
    private Action<bool>? _closed;
    private PanelText? _countdown;
    private Transform? _jester;
    private Transform[] _balls = [];
    private float _elapsed;
    private int _shownSecond = -1;

    /// <summary>Opens the show; <paramref name="finished"/> comes only at its end, <paramref name="closed"/> always, once.</summary>
    public static InterludePanel Show(Action finished, Action<bool> closed)
    {
        var panel = Open<InterludePanel>("DesktopInterlude");
        (panel._finished, panel._closed) = (finished, closed);
        panel.Build();
        return panel;
    }

    protected override void OnBack() => End(watched: false);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsOpen)
        {
            return;
        }

        _elapsed += Time.UnscaledDelta;
        Animate();
        if (_elapsed >= Seconds)
        {
            End(watched: true);
            return;
        }

        ShowCountdown();
    }

    private void End(bool watched)
    {
        if (!IsOpen)
        {
            return;
        }

        Close();
        // A show left early says nothing of its own: the player chose to leave, and where a reward hung on it the
        // game itself says what was lost.
        if (watched)
        {
            _finished?.Invoke();
        }

        _closed?.Invoke(watched);
    }

    private void Build()
    {
        var dialogs = PanelKit.Dialogs;
        PanelKit.Shade(SceneObject, 0.78f);
        PanelKit.Sprite<SlicedSprite>(SceneObject, dialogs, "Back", 0f, 0f, 2f).Dimensions = new Vector2(560f, 780f);
        PanelKit.Sprite<AtlasSprite>(SceneObject, dialogs, "TitleBack", 0f, 330f, 1f);
        PanelKit.Label(SceneObject, "Title", PanelKit.Text("Desktop.Interlude.Title"), 0f, 334f, 34, PanelKit.Ink).Width = 520f;
        AddJester();
        _countdown = PanelKit.Label(SceneObject, "Countdown", string.Empty, 0f, -175f, 84, PanelKit.Ink, PanelKit.NumberFont);
        PanelKit.Button(SceneObject, "InterludeClose", "RedButton", PanelKit.Text("Desktop.Interlude.Close"), 0f, -300f, new Vector2(340f, 106f), () => End(watched: false));
        ShowCountdown();
    }

    private void AddJester()
    {
        var stage = PanelKit.Child(SceneObject, "Stage", 0f, 60f, 1f);
        var jester = PanelKit.Sprite<AtlasSprite>(stage, PanelKit.Gameplay, "Rascals", 0f, 0f);
        jester.Scale = new Vector3(1.8f, 1.8f, 1f);
        _jester = jester.Transform;
        string[] props = ["CoinsIcon", "MoneyIcon", "CoinsIcon"];
        _balls = new Transform[props.Length];
        for (var i = 0; i < props.Length; i++)
        {
            _balls[i] = PanelKit.Sprite<AtlasSprite>(stage, PanelKit.Dialogs, props[i], 0f, 0f, -1f).Transform;
        }

        Animate();
    }

    // The jester bobs and sways; three props fly over his head on a juggler's arc, a third of a turn apart.
    private void Animate()
    {
        if (_jester is null)
        {
            return;
        }

        var t = _elapsed;
        _jester.LocalPosition = new Vector3(0f, MathF.Abs(MathF.Sin(t * 4f)) * 18f, 0f);
        _jester.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(t * 2f) * 0.12f);
        for (var i = 0; i < _balls.Length; i++)
        {
            var phase = (t * 2.2f) + (i * MathF.Tau / _balls.Length);
            _balls[i].LocalPosition = new Vector3(MathF.Cos(phase) * 150f, 150f + (MathF.Sin(phase) * 70f), -1f);
        }
    }

    private void ShowCountdown()
    {
        var second = (int)MathF.Ceiling(Seconds - _elapsed);
        if (second == _shownSecond || _countdown is null)
        {
            return;
        }

        _shownSecond = second;
        var format = PanelKit.Text("Desktop.Interlude.Countdown");
        _countdown.Show(_countdown.Font!, string.Format(CultureInfo.InvariantCulture, format, second), 84);
    }
}
