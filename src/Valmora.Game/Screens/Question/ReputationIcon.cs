using System;
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>One faction's emblem in a reputation hint, on its band-coloured back, with the green "+N" tab behind it.</summary>
public sealed class ReputationIcon : KSprite
{
    private const float ShadeStep = 0.05f;

    private KSprite _back = null!;
    private KSprite _repBack = null!;
    private KText _text = null!;

    /// <summary>The emblem's colour; the back, the tab and the number take its opacity.</summary>
    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            _back?.Color = _back.Color with { A = value.A };
            _repBack?.Color = _repBack.Color with { A = value.A };
            _text?.Color = _text.Color with { A = value.A };
        }
    }

    /// <summary>The size of the back, unscaled: the row is laid out by it.</summary>
    public override Vector2 Size
    {
        get
        {
            var size = _back?.Sprite?.LocalBounds.Size ?? Vector3.Zero;
            return new Vector2(size.X, size.Y);
        }
        set => base.Size = value;
    }

    /// <summary>The change shown, as written on the tab.</summary>
    public string Text => _text.Text;

    /// <summary>The back's tint: gold, red or neutral by the band the faction would reach.</summary>
    public Color BackColor => _back.Color;

    public override void Load() =>
        throw new NotSupportedException("Loading ReputationIcon without parameters doesn't supported!");

    /// <summary>Builds the emblem of <paramref name="faction"/> for a rise of <paramref name="reputation"/>; a shaded one is a touch lighter.</summary>
    public void Load(Faction faction, int reputation, bool isShade)
    {
        transform.LocalPosition += new Vector3(0f, 0f, -0.1f);
        Load(Atlases.Gameplay, faction.KeyName);
        SetInnerScale(0.45f, 0.45f);
        _back = this.AddSprite("Back", Atlases.Gameplay, "ConsulFactionHint", new Vector3(0f, 0f, 0.1f), BandColor(faction.Reputation + reputation, isShade));
        _repBack = this.AddSprite("RepBack", Atlases.Gameplay, "ConsulRepHint", new Vector3(0f, 0f, 0.2f), Palette.MoneyGreen);
        _repBack.ActionsLocalMode = true;
        var number = reputation.ToString("+0", CultureInfo.InvariantCulture);
        _text = _repBack.AddText("Text", Fonts.Ralenta, 30, number, Palette.AlmostBlack, new Vector3(0f, 24f, -0.1f));
    }

    /// <summary>The tab slides up out of the emblem.</summary>
    public void ShowReputation() =>
        _repBack.RunAction(new ActionEaseExponentialOut(new ActionPositionTo(new Vector3(0f, 36f, 0.2f), 0.4f)));

    /// <summary>After <paramref name="delay"/> the tab slides back behind the emblem, then <paramref name="callback"/>.</summary>
    public void HideReputation(float delay, SystemAction? callback) =>
        _repBack.RunAction(new ActionSequence(
            new ActionDelay(delay),
            new ActionEaseExponentialIn(new ActionPositionTo(new Vector3(0f, 0f, 0.2f), 0.3f)),
            new ActionCallFunc(_ => callback?.Invoke())));

    private static Color BandColor(int reached, bool isShade)
    {
        var c = reached > GameConst.REPUTATION_MAX_LEVEL ? Palette.DarkGold
            : reached <= GameConst.REPUTATION_WARNING_LEVEL ? Palette.DarkRed
            : Palette.NeutralRep;
        return isShade ? new Color(c.R + ShadeStep, c.G + ShadeStep, c.B + ShadeStep, c.A) : c;
    }
}
