using System;
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The castle screen: the sky and hill with the castle and the village, and a level pennant that hangs from the
/// HUD's top panel over the turns counter. It is no root screen; the back key presses the central button.
/// </summary>
public sealed class CastleScreen : KGUI, IBackCatcher
{
    private static readonly Vector3 CastlePlace = new(7f, -194f, -1f);
    private static readonly Vector3 VillagePlace = new(0f, -327f, -0.1f);
    private static readonly Vector3 CounterPlace = new(0f, -53f, -0.1f);
    private static readonly Vector3 CounterFolded = new(1f, 0.35f, 1f);
    private static readonly Vector3 CounterDrop = new(0f, -50f, 0f);
    private static readonly TextStyle CounterStyle = new(Fonts.Ralenta, 48, Palette.BrightYellow);
    private const float BackTouchInset = 500f;

    private KSprite _back = null!;
    private Castle _castle = null!;
    private Village _village = null!;
    private KSprite _counterBack = null!;
    private KText _counter = null!;
    private int _level;

    /// <summary>The level shown, kept within 1..44.</summary>
    public int Level
    {
        get => _level;
        set => _level = Math.Clamp(value, 1, Castle.LEVELS);
    }

    internal Castle Picture => _castle;

    internal KText Counter => _counter;

    public SystemAction? OnBackButtonPressed => static () => Gameplay.Instance?.CentralButton.InvokePress();

    /// <summary>Builds the screen at the current level, or one below it when the new part is to be built in view.</summary>
    public void Load(bool animate)
    {
        Level = Castle.LEVEL;
        var shown = animate ? _level - 1 : _level;
        transform.Position = Zarvik.Help.ScreenCenter;
        AddBack();
        AddCastleAndVillage();
        AddCounter(shown);
        base.Load();
        _castle.SetLevel(shown, false);
        BackButtonHelper.Instance.Add(this);
    }

    /// <summary>Shows the current level; reaching 32 and 44 advance their achievements on every showing.</summary>
    public void UpdateLevel(bool animate)
    {
        _counter.Text = _level.ToString(CultureInfo.InvariantCulture);
        _castle.SetLevel(_level, animate);
        if (_level == Castle.LEVELS)
            AchievementProgress.IncreaseBy(Achievements.ChiefArchitect, 1);
        if (_level == Castle.GOLD_AFTER)
            AchievementProgress.IncreaseBy(Achievements.MasterBuilder, 1);
    }

    /// <summary>Slides down from above the screen; the pennant then drops open while the callback runs.</summary>
    public void AnimateIn(SystemAction? callback)
    {
        var center = Zarvik.Help.ScreenCenter;
        transform.Position = new Vector3(center.X, Zarvik.Help.ScreenSize.Y * 1.5f, -1f);
        RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionPositionTo(center + new Vector3(0f, 0f, -1f), 0.7f)),
            new ActionCallFunc(_ => DropCounter(callback))));
    }

    /// <summary>Folds the pennant away and slides up out of the screen, then calls back.</summary>
    public void AnimateOut(SystemAction? callback)
    {
        var counter = _counterBack;
        counter.RunAction(new ActionSequence(
            new ActionEaseBackIn(new ActionUnion(new ActionPositionBy(-CounterDrop, 0.3f), new ActionScaleTo(CounterFolded, 0.3f, Axes.All)), 1.70158f),
            new ActionCallFunc(_ => EngineObject.Destroy(counter.SceneObject))));
        var away = new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.ScreenSize.Y * 1.5f, -1f);
        RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionPositionTo(away, 0.9f)),
            new ActionCallFunc(_ => callback?.Invoke())));
    }

    protected override void OnDestroy()
    {
        BackButtonHelper.Instance.Free(this);
        if (_counterBack.IsAlive())
            EngineObject.Destroy(_counterBack.SceneObject);
        base.OnDestroy();
    }

    private void DropCounter(SystemAction? callback)
    {
        _counterBack.RunAction(new ActionEaseElasticOut(
            new ActionUnion(new ActionPositionBy(CounterDrop, 0.4f), new ActionScaleTo(1f, 0.4f, Axes.All)),
            MathF.PI / 4f));
        callback?.Invoke();
    }

    // Tapping the sky or the hill makes the crowd shout; the touch area leaves the HUD's strips free.
    private void AddBack()
    {
        _back = transform.AddSprite("Back", Vector3.Zero, Atlases.Castle, "CastleBack");
        var box = _back.SceneObject.AddComponent<BoxCollider2D>();
        box.Size = _back.Size - new Vector2(0f, BackTouchInset);
        _back.SceneObject.AddComponent<TapGesture>().StateChanged += static (_, e) =>
        {
            if (e.State == GestureState.Ended)
                Zarvik.SoundManager.Instance?.PlayVoice(global::Audio.CastleShoutSfx);
        };
    }

    private void AddCastleAndVillage()
    {
        _castle = Instantiate(CastleTemplates.CastlePath, CastlePlace).GetComponent<Castle>()!;
        _village = Instantiate(CastleTemplates.VillagePath, VillagePlace).GetComponent<Village>()!;
    }

    private SceneObject Instantiate(string path, Vector3 place)
    {
        var made = Resources.Load<Template>(path)!.Instantiate(_back.transform);
        made.Transform.LocalPosition = place;
        return made;
    }

    private void AddCounter(int shown)
    {
        var gameplay = Gameplay.Instance!;
        var panel = gameplay.TopPanel.transform;
        _counterBack = panel.AddSprite("CounterBack", Vector3.Zero, Atlases.Castle, "LvlBack");
        var turns = gameplay.TurnsPositon;
        _counterBack.transform.Position = new Vector3(turns.X, turns.Y, panel.Position.Z + 0.5f);
        _counter = ControlKit.Text(_counterBack.transform, "Level", CounterPlace, CounterStyle, shown.ToString(CultureInfo.InvariantCulture));
        _counterBack.transform.LocalScale = CounterFolded;
    }
}
