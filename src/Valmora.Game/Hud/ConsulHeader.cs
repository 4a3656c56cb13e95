using System;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The audience screen's prompt on its plate, under the "Royal Audience" title; it fades in and out as one.</summary>
public sealed class ConsulHeader : KText
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;

    /// <summary>The plate's rolled ends take a tenth of its width each; a longer prompt wraps instead of running over them.</summary>
    private const float PlateTextShare = 0.8f;
    private KText? _title;
    private KSprite? _back;

    /// <summary>The prompt takes the colour; the title and the plate take only its opacity.</summary>
    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            _title?.Color = _title.Color with { A = value.A };
            _back?.Color = _back.Color with { A = value.A };
        }
    }

    /// <summary>Builds the title and the plate around the text the screen has set, then fades them in.</summary>
    public override void Load()
    {
        FontPath = Fonts.Officina;
        FontSize = 34;
        Color = Color.Black;
        AddTitle();
        _back = transform.AddSprite("ConsulIcon", new Vector3(0f, 0f, 1.8f), Atlases.Gameplay, "AudienceHeader");
        MaxWidth = MathF.Min(0.9f * Zarvik.Help.ScreenSize.X, PlateTextShare * _back.Size.X);
        base.Load();
        AnimateIn();
    }

    public void AnimateIn()
    {
        Color = Color.Clear;
        RunAction(new ActionColorTo(Color.Black, FadeInSeconds));
    }

    public void AnimateOut() => RunAction(new ActionColorTo(Color.Clear, FadeOutSeconds));

    private void AddTitle()
    {
        _title = transform.AddText("Title", new Vector3(0f, 115f, 0f), Fonts.Officina, 44, Palette.AlmostBlack, LangLibrary.GetText("Action.Audience"));
    }
}
