using Pellan;

namespace Valmora.Game;

public sealed partial class CentralButton
{
    private const float CastleFlipDelay = 0.4f;
    private const float GalleryFlipDelay = 0.5f;
    private const float WideRowX = 150f;
    private const float NarrowRowX = 90f;

    /// <summary>
    /// Folds the button, gives it the face of <paramref name="value"/> and unfolds it; <paramref name="action"/> runs
    /// once the new type is in place. A change to the current type, or to the one already being switched to, does
    /// nothing. While hidden the change completes without showing the button.
    /// </summary>
    public void SetType(Types value, SystemAction? action)
    {
        if (value == _type || value == _newType)
        {
            return;
        }

        _isFlipping = true;
        _newType = value;
        StopAllActions();
        var wideRow = IsWideRow;
        _pendingAction = action;
        if (value == Types.Stuff)
        {
            BringSideButtons(wideRow);
        }
        else
        {
            FoldSideButtons();
        }

        Animations.VerticalFlipOut(this, 0f, null, () => ApplyType(wideRow, flipIn: !_isHidden));
    }

    /// <summary>
    /// Shows the button again with its current type; without <paramref name="force"/> only once it has one. The
    /// audience row comes back as a switch to it builds it: the castle button only from the castle's first step on.
    /// </summary>
    public void Show(bool force)
    {
        if (!force && _type == NoType)
        {
            return;
        }

        _isFlipping = true;
        _isHidden = false;
        SceneObject.SetActive(true);
        StopAllActions();
        CompletePendingSwitch();
        State = States.Normal;
        if (_type == Types.Stuff)
        {
            var wideRow = IsWideRow;
            PlaceRow(wideRow);
            if (wideRow)
            {
                UnfoldInactive(CastleButton, 0f);
            }

            UnfoldInactive(GalleryButton, 0f);
        }

        Animations.VerticalFlipIn(this, 0f, () => _isFlipping = false, 1f);
    }

    /// <summary>Shows the button and switches to <paramref name="value"/>, even when that is already its type.</summary>
    public void Show(Types value, SystemAction? action)
    {
        _isHidden = false;
        SceneObject.SetActive(true);
        StopAllActions();
        CompletePendingSwitch();
        _type = NoType;
        SetType(value, action);
    }

    /// <summary>Folds the button and its side buttons away and deactivates it; its type stays.</summary>
    public void Hide(SystemAction? callBack = null)
    {
        _isFlipping = true;
        _isHidden = true;
        StopAllActions();
        CompletePendingSwitch();
        State = States.Disabled;
        FoldSideButtons();
        Animations.VerticalFlipOut(this, 0f, null, () =>
        {
            SceneObject.SetActive(false);
            callBack?.Invoke();
        });
    }

    public void ShowNotification()
    {
        _icon.SceneObject.SetActive(true);
        _icon.StopAllActions();
        Animations.VerticalFlipIn(_icon, 0f, null, 1f);
    }

    public void HideNotification()
    {
        _icon.StopAllActions();
        Animations.VerticalFlipOut(_icon, 0f, null, () => _icon.SceneObject.SetActive(false));
    }

    /// <summary>From the castle's first step on, the audience row has three buttons instead of two.</summary>
    private static bool IsWideRow => Player.RealPlayer.MaxTurnsInCurrentSession >= Castle.STEP;

    /// <summary>
    /// Stopping the button's actions would drop a switch under way and leave it between two types for good, so a
    /// show or hide first completes that switch in place, unseen.
    /// </summary>
    private void CompletePendingSwitch()
    {
        if (_newType != NoType)
        {
            ApplyType(IsWideRow, flipIn: false);
        }
    }

    private void ApplyType(bool wideRow, bool flipIn)
    {
        var action = _pendingAction;
        _pendingAction = null;
        _type = _newType;
        _newType = NoType;
        NormalSpritePath = SpriteOf(_type);
        _sprite?.SetSprite(State == States.Disabled ? DisabledSpritePath : NormalSpritePath);
        _icon.SceneObject.SetActive(_type == Types.Consul);
        _fullStorage.SceneObject.SetActive(_type == Types.Stuff && BrokersBoard.IsFull);
        if (_type == Types.Stuff)
        {
            PlaceRow(wideRow);
        }
        else
        {
            transform.LocalPosition = transform.LocalPosition with { X = 0f };
        }

        State = States.Normal;
        action?.Invoke();
        if (flipIn)
        {
            Animations.VerticalFlipIn(this, 0f, () => _isFlipping = false, 1f);
        }
    }

    private void BringSideButtons(bool wideRow)
    {
        if (wideRow && !_isHidden)
        {
            UnfoldInactive(CastleButton, CastleFlipDelay);
        }

        GalleryButton.transform.LocalPosition = GalleryButton.transform.LocalPosition with { X = -RowX(wideRow) };
        if (!_isHidden)
        {
            UnfoldInactive(GalleryButton, GalleryFlipDelay);
        }
    }

    private static float RowX(bool wideRow) => wideRow ? WideRowX : NarrowRowX;

    /// <summary>The audience row around the centre: gallery on the left, this button on the right, the castle between when wide.</summary>
    private void PlaceRow(bool wideRow)
    {
        transform.LocalPosition = transform.LocalPosition with { X = RowX(wideRow) };
        GalleryButton.transform.LocalPosition = GalleryButton.transform.LocalPosition with { X = -RowX(wideRow) };
    }

    /// <summary>A side button not fully unfolded (still folding away) counts as gone, so a quick change back brings it in.</summary>
    private static void UnfoldInactive(KSpriteButton button, float delay)
    {
        if (button.SceneObject.Active && button.Scale.X >= 1f)
        {
            return;
        }

        button.StopAllActions();
        button.SceneObject.SetActive(true);
        Animations.VerticalFlipIn(button, delay, null, 1f);
    }

    private void FoldSideButtons()
    {
        Fold(CastleButton);
        Fold(GalleryButton);
    }

    private static void Fold(KSpriteButton button)
    {
        if (!button.SceneObject.Active)
        {
            return;
        }

        button.StopAllActions();
        Animations.VerticalFlipOut(button, 0f, null, () => button.SceneObject.SetActive(false));
    }
}
