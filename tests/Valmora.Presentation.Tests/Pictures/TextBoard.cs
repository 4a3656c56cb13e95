/*
 * Lays out one fixed page of labels for the text pictures, all of it from the constructor. The
 * camera and two colour bands come first, then each Add method places its labels through
 * Configure, which also records them in Labels. TextPictureTests compares those labels between two
 * sizes and counts dark pixels in the question's block, so positions, colours and order here are
 * part of that test.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>A page of the label's kinds of text: wrapped, aligned three ways, outlined, shadowed, faded and sheared.</summary>
internal sealed class TextBoard
{
    /// <summary>
    /// As bytes about (64, 36, 20), which is below the limits of 90 red and 60 green that the ink
    /// count uses.
    /// </summary>
    private static readonly Color Ink = new(0.25f, 0.14f, 0.08f, 1f);
    private static readonly Color Gold = new(1f, 0.82f, 0.3f, 1f);
    private static readonly Color Wine = new(0.45f, 0.08f, 0.12f, 1f);

    private readonly Font _text = Resources.Load<Font>("Fonts/OfficinaSerifC-Bold")!;
    private readonly Font _numbers = Resources.Load<Font>("Fonts/RALXB")!;

    public TextBoard()
    {
        Snapshots.AddCamera(new Color(0.96f, 0.9f, 0.77f));
        // The bands lie at the default z of 5, behind the labels at z 0. This one spans y 960 to
        // 1136 under the title at 1050; the next spans 70 to 220 under the counter at 150.
        Snapshots.Band(0f, 960f, 640f, 176f, new Color(0.42f, 0.12f, 0.14f), new Color(0.6f, 0.2f, 0.18f));
        Snapshots.Band(0f, 70f, 640f, 150f, new Color(0.2f, 0.3f, 0.42f), new Color(0.3f, 0.42f, 0.55f));
        AddTitle();
        AddQuestion();
        AddAlignments();
        AddEffects();
        AddCounter();
    }

    /// <summary>
    /// Filled in the order the labels are configured; a comparison of two boards relies on that
    /// order being the same.
    /// </summary>
    public List<TextLabel> Labels { get; } = [];

    private void AddTitle()
    {
        var title = Add("The Chronicle of Valmora", _text, 50, 320, 1050);
        title.Effect = TextLabel.TextEffect.OutlineAndShadow;
        title.Color = Gold;
        title.OutlineColor = new Color(0.3f, 0.05f, 0.05f, 1f);
        title.OutlineSize = 2f;
        title.ShadowOffset = new Vector2(3f, -4f);
        title.ShadowColor = new Color(0f, 0f, 0f, 0.45f);
    }

    /// <summary>
    /// The long sentence has no line breaks of its own, so MaxWidth has to wrap it. Its y of 840 is
    /// 0.74 of the page height, inside the 0.68 to 0.78 strip where the ink is counted; moving it
    /// means moving that strip.
    /// </summary>
    private void AddQuestion()
    {
        var question = Add(
            "Sire, the new bell cracked on its first ring. The bishop calls it a miracle and asks 10 000 crowns to ring it again.",
            _text, 32, 320, 840);
        question.MaxWidth = 560;
        question.SpacingY = 5;
        question.Color = Ink;
    }

    /// <summary>
    /// The anchors at 40 and 600 are 560 apart, the same as the question's wrapping width, and each
    /// text grows inwards from its own side.
    /// </summary>
    private void AddAlignments()
    {
        var left = Add("Left: the granary is full,\nthe people are fed.", _text, 28, 40, 640);
        left.Horizontal = TextLabel.HorizontalAlignment.Left;
        left.Color = Ink;
        var right = Add("Right: the treasury\nis empty again.", _text, 28, 600, 540);
        right.Horizontal = TextLabel.HorizontalAlignment.Right;
        right.Color = Wine;
    }

    private void AddEffects()
    {
        var outline = Add("Outlined", _text, 44, 170, 420);
        outline.Effect = TextLabel.TextEffect.Outline;
        outline.OutlineSize = 2f;
        outline.OutlineColor = Wine;
        outline.Color = Color.White;
        var shadow = Add("Shadowed", _text, 44, 470, 420);
        shadow.Effect = TextLabel.TextEffect.Shadow;
        shadow.Color = Wine;
        var faded = Add("A fading whisper", _text, 30, 170, 330);
        // The ink colour again, with only the alpha lowered to 0.45.
        faded.Color = new Color(0.25f, 0.14f, 0.08f, 0.45f);
        // Built by hand because Add creates a plain TextLabel; Configure still sets it up and
        // records it like the others.
        var skewed = new SceneObject("Skewed");
        skewed.Transform.Position = new Vector3(470f, 330f, 0f);
        var ex = skewed.AddComponent<TextLabelEx>();
        Configure(ex, "Sheared!", _text, 36);
        ex.Skew = new Vector2(0.3f, 0f);
        ex.Color = Wine;
    }

    /// <summary>
    /// Both labels stand at the same point, (320, 150); only their opposite vertical alignments
    /// keep the caption and the number apart.
    /// </summary>
    private void AddCounter()
    {
        var title = Add("TREASURY", _text, 22, 320, 150);
        title.Vertical = TextLabel.VerticalAlignment.Top;
        title.Color = new Color(0.85f, 0.9f, 1f, 1f);
        var value = Add("1.250.000", _numbers, 47, 320, 150);
        value.Vertical = TextLabel.VerticalAlignment.Bottom;
        value.Effect = TextLabel.TextEffect.Shadow;
        value.Color = Gold;
    }

    private TextLabel Add(string text, Font font, int size, float x, float y)
    {
        var o = new SceneObject("Label");
        o.Transform.Position = new Vector3(x, y, 0f);
        var label = o.AddComponent<TextLabel>();
        Configure(label, text, font, size);
        return label;
    }

    private void Configure(TextLabel label, string text, Font font, int size)
    {
        label.Font = font;
        label.FontSize = size;
        label.Text = text;
        Labels.Add(label);
    }
}
