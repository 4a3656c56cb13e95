using System;
using System.Numerics;
using Orvo;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A panel inside dialogs that shows bouncing dots and a waiting text while the back key is blocked, and can turn
/// into a message with an OK button, which (or the back key) closes it. The caller makes it on its own object, sets
/// its layer and loads it; it starts folded and <see cref="Show"/> unfolds it.
/// </summary>
public class WaitingControl : KGUI, IBackCatcher
{
    private const float FlipTime = 0.3f;

    private UIWaitingIndicator? _wi;
    private KSpriteButton _button = null!;
    private KText _text = null!;
    private SystemAction? _onAlertClosed;

    /// <summary>None during the wait, which blocks the key; once the OK button shows, the key closes the alert.</summary>
    public SystemAction? OnBackButtonPressed => _button.IsAlive() && _button.SceneObject.ActiveInHierarchy ? CloseAlert : null;

    public override void Load()
    {
        BackButtonHelper.Instance.Add(this);
        AddIndicator();
        AddText();
        AddButton();
        Fold();
        base.Load();
    }

    public void Show(SystemAction? callback) => Animations.HorizontalFlipIn(this, 0f, callback, 1f);

    /// <summary>Replaces the dots with <paramref name="message"/> and an OK button that closes the panel, then calls back.</summary>
    public void Alert(string message, SystemAction? callback)
    {
        _onAlertClosed = callback;
        EngineObject.Destroy(_wi?.SceneObject);
        _wi = null;
        _text.FontSize = 32;
        _text.Text = message;
        _button.SceneObject.SetActive(true);
        _button.OnPressed += OnOkPressed;
        Animations.HorizontalFlipIn(_text, 0f, null, 1f);
        Animations.HorizontalFlipIn(_button, FlipTime, null, 1f);
    }

    public void CloseAlert()
    {
        var callback = _onAlertClosed;
        _onAlertClosed = null;
        Close(callback);
    }

    /// <summary>Folds the button first when it shows, then the panel, which is then destroyed before the callback runs.</summary>
    public override void Close(SystemAction? callBack)
    {
        BackButtonHelper.Instance.Free(this);
        var delay = 0f;
        if (_button.SceneObject.ActiveInHierarchy)
        {
            Animations.HorizontalFlipOut(_button, 0f, null);
            delay = FlipTime;
        }

        Animations.HorizontalFlipOut(this, delay, () =>
        {
            EngineObject.Destroy(SceneObject);
            callBack?.Invoke();
        });
    }

    private void OnOkPressed(object? sender, EventArgs e)
    {
        _button.State = KButton.States.Disabled;
        CloseAlert();
    }

    private void AddIndicator()
    {
        _wi = UIWaitingIndicator.Create(Child("Waiting", new Vector3(0f, -120f, -0.2f)));
        _wi.LayerId = Layer;
        _wi.Color = Palette.Darkness;
    }

    private void AddText()
    {
        _text = Child("waitingText", new Vector3(0f, 30f, -0.1f)).AddComponent<KText>();
        _text.Color = Palette.Darkness;
        _text.FontPath = Fonts.Officina;
        _text.FontSize = 44;
        _text.MaxWidth = 0.85f * Zarvik.Help.ScreenSize.X;
        _text.Text = LangLibrary.GetText("Market.PleaseWait");
        _text.Load();
    }

    private void AddButton()
    {
        _button = Child("Button", new Vector3(0f, -110f, -0.1f)).AddComponent<KSpriteButton>();
        _button.FontPath = Fonts.Officina;
        _button.FontSize = 40;
        _button.TextColor = Palette.Darkness;
        _button.Text = "OK";
        _button.CollectionPath = Atlases.Dialogs;
        _button.NormalSpritePath = "StoreButton";
        _button.Load();
        _button.SceneObject.SetActive(false);
    }

    /// <summary>The button and the panel start folded flat, ready to unfold horizontally.</summary>
    private void Fold()
    {
        _button.transform.LocalScale = new Vector3(1f, 0f, 1f);
        transform.LocalScale = new Vector3(1f, 0f, 1f);
    }

    private SceneObject Child(string name, Vector3 localPosition)
    {
        var o = new SceneObject(name, transform) { Layer = Layer };
        o.Transform.LocalPosition = localPosition;
        return o;
    }
}
