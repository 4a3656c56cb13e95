using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public partial class FactionReport
{
    /// <summary>Holding a row turns it over to show the faction's name; letting go turns it back.</summary>
    private void AddTouch()
    {
        _collider = SceneObject.AddComponent<BoxCollider2D>();
        _collider.Size = new Vector2(Zarvik.Help.TargetScreenSize.X, Height);
        SceneObject.AddComponent<PressGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                ShowName();
        };
        SceneObject.AddComponent<ReleaseGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                HideName();
        };
    }

    /// <summary>True while the row shows the name in place of its crosses.</summary>
    public bool IsShowingName => _name is { } name && name.Visible;

    private void ShowName()
    {
        StopAllActions();
        _name ??= AddName();
        if (xPanel.Visible)
            _heldCounterColor = changes.Color;
        Animations.HorizontalFlip(this, () =>
        {
            _name.Visible = true;
            changes.Color = Palette.NeutralRepLight;
            Color = flipColor;
            xPanel.Visible = false;
        });
    }

    private void HideName()
    {
        StopAllActions();
        Animations.HorizontalFlip(this, () =>
        {
            changes.Color = _heldCounterColor;
            Color = _rowColor;
            xPanel.Visible = true;
            _name?.Visible = false;
        });
    }

    private KText AddName()
    {
        var position = new Vector3(xPanel.transform.LocalPosition.X - (xSize.X / 2f), 0f, -0.1f);
        var name = transform.AddText("Name", position, Fonts.Officina, 40, Palette.NeutralRepLight, Faction.Name, horizontal: TextLabel.HorizontalAlignment.Left);
        name.Visible = false;
        return name;
    }

    /// <summary>
    /// The row strains for two seconds while its pieces drift apart, bursts, and tilts by a random angle in a second;
    /// then <paramref name="callBack"/>.
    /// </summary>
    public void BlowItUp(SystemAction? callBack)
    {
        transform.LocalPosition += new Vector3(0f, 0f, -1f);
        var centre = transform.Position;
        foreach (var item in Items)
            Animations.MagneticBlowUp(item, centre, null);
        Animations.MagneticBlowUp(Icon, centre, null);
        Animations.MagneticBlowUp(changes, centre, null);
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationOverflowSfx, true);
        var angle = global::Help.Random.Next(-10, 10);
        RunAction(new ActionSequence(
            new ActionDelay(2f),
            new ActionCallFunc(_ => Zarvik.SoundManager.Instance?.PlaySfx(Audio.ReputationExplodeSfx, false)),
            new ActionEaseExponentialOut(new ActionRotateBy(new Vector3(0f, 0f, angle), 1f)),
            new ActionCallFunc(_ => callBack?.Invoke())));
    }
}
