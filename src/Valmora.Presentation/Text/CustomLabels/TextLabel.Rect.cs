using System;
using Valmora.Engine;

namespace CustomLabels;

public partial class TextLabel
{
    /// <summary>
    /// Binds the text and the rectangle: <see cref="RectBindMode.FitIn"/> takes the wrap limits from the rectangle,
    /// <see cref="RectBindMode.DriveSize"/> drives the rectangle's size and frees the limits. Without a rect transform
    /// any binding is refused with an error.
    /// </summary>
    public RectBindMode RectBind
    {
        get => _rectBind;
        set
        {
            if (value == _rectBind)
            {
                return;
            }

            if (value != RectBindMode.None && rectTransform is null)
            {
                Log.Error("Text Label: Rect Transform not found! Add one to use autosize feature!", this);
                return;
            }

            if (_rectBind == RectBindMode.DriveSize)
            {
                _tracker.Clear();
            }

            _rectBind = value;
            Bind(value);
        }
    }

    private void Bind(RectBindMode mode)
    {
        if (mode == RectBindMode.FitIn)
        {
            SetDity(DirtyFlags.Mesh);
            OnRectDimensionsChanged(rectTransform!);
            return;
        }

        MaxWidth = 0;
        MaxHeight = 0;
        if (mode == RectBindMode.DriveSize && rectTransform is { } rect)
        {
            _tracker.Add(this, rect, DrivenProperties.SizeDelta);
            OnRectDimensionsChanged(rect);
            rect.RequestLayout();
        }
    }

    private void OnRectDimensionsChanged(RectTransform rect)
    {
        if (_rectBind == RectBindMode.DriveSize)
        {
            rect.SizeDelta = Size;
        }
        else if (_rectBind == RectBindMode.FitIn)
        {
            var size = rect.Rect.Size;
            MaxWidth = Math.Max(0, (int)size.X);
            MaxHeight = Math.Max(0, (int)size.Y);
        }
    }
}
