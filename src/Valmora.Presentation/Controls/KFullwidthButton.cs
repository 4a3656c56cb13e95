using Valmora.Engine;

namespace Pellan;

/// <summary>A simple button that flips over on every tap, unless the caller flips it itself.</summary>
public class KFullwidthButton : KSimpleButton
{
    public bool IsManualFlip;

    public override Color Color
    {
        get => base.Color;
        set => base.Color = value;
    }

    public override void Load()
    {
        base.Load();
        OnPressed += (_, _) =>
        {
            if (!IsManualFlip)
            {
                Animations.HorizontalFlip(this, null);
            }
        };
    }
}
