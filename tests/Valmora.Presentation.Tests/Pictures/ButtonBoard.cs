/*
 * Lays out rows of buttons for a picture, with one column for each state. A row calls its factory
 * once per column, places the button, loads it if needed, sets its state and records it in a
 * shared list. The factories build on each other: one creates the component, others add sprites,
 * caption, size or skew and return the same button. Callers choose one of the two boards and can
 * then go through the buttons made.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>
/// Every button kind in a row, in its three states from left to right (normal, pressed, disabled), each with a
/// caption, on the real atlases: the sprite kinds on one board, the drawn kinds on the other.
/// </summary>
internal static class ButtonBoard
{
    /// <summary>
    /// Paired by index with the states below: x 110 is normal, 320 pressed and 530 disabled.
    /// </summary>
    public static readonly float[] Columns = [110f, 320f, 530f];
    private static readonly KButton.States[] States = [KButton.States.Normal, KButton.States.Pressed, KButton.States.Disabled];

    /// <summary>
    /// Grows by 15 for each board, five rows of three, and nothing here empties it, so a second
    /// board in the same process adds to the first.
    /// </summary>
    public static List<KButton> Made { get; } = [];

    public static void Sprites()
    {
        Row(1000f, i => Sprite<KSpriteButton>(Atlases.Gameplay, "NextButton", "Next", Palette.Darkness, 0.6f));
        Row(800f, i => Sprite<KSpriteButton>(Atlases.Dialogs, "GreenButton", "Yes", Palette.Darkness, 0.6f));
        Row(600f, i => Sprite<KSpriteButton>(Atlases.MainMenu, "PlayButton", "Play", Color.White, 0.45f));
        Row(400f, i => Sized(Sprite<KSlicedButton>(Atlases.Dialogs, "RedButton", "No", Color.White, 1f)));
        Row(200f, i => Resized(Sprite<KResizableButton>(Atlases.MainMenu, "BlueButton", "Options", Color.White, 1f)));
    }

    public static void Drawn()
    {
        // The drawn kinds need the mesh materials, so these are registered before the first row is
        // made.
        MeshMaterials.Register();
        Row(1000f, i => Simple(Make<KSimpleButton>(), "Back"));
        Row(800f, i => Icon(Make<KIconButton>(), "Gold"));
        Row(600f, i => Icon(Make<KComboButton>(), "Pick"));
        Row(400f, i => Simple(Make<KFullwidthButton>(), "Onward"));
        Row(200f, i => Skewed(Make<KSkewedSimpleButton>()));
    }

    /// <summary>
    /// The factory runs three times because every column needs a button of its own; its argument is
    /// the column index.
    /// </summary>
    private static void Row(float y, Func<int, KButton> make)
    {
        for (var i = 0; i < 3; i++)
        {
            var button = make(i);
            button.transform.Position = new Vector3(Columns[i], y, 0f);
            // A resizable button arrives already loaded, and this check keeps it from being loaded
            // twice.
            if (!button.IsLoaded)
            {
                button.Load();
            }

            // Set after loading, so the state is applied to a button whose visuals exist.
            button.State = States[i];
            Made.Add(button);
        }
    }

    /// <summary>
    /// Names the scene object after the button's type, so the three buttons of a row share a name.
    /// </summary>
    private static T Make<T>()
        where T : KButton, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// Only the normal sprite is named, even for the pressed and disabled columns. The scale
    /// applies equally to all three axes.
    /// </summary>
    private static T Sprite<T>(string atlas, string sprite, string text, Color textColor, float scale)
        where T : KSpriteButton, new()
    {
        var button = Make<T>();
        button.CollectionPath = atlas;
        button.NormalSpritePath = sprite;
        Caption(button, text, textColor);
        button.transform.LocalScale = new Vector3(scale);
        return button;
    }

    private static void Caption(KButton button, string text, Color color)
    {
        button.FontPath = Fonts.Officina;
        button.FontSize = 40;
        button.Text = text;
        button.TextColor = color;
    }

    private static KSlicedButton Sized(KSlicedButton button)
    {
        button.Size = new Vector2(190f, 90f);
        return button;
    }

    /// <summary>
    /// SetSize comes after Load here, unlike the sliced kind, whose Size is assigned before the row
    /// loads it.
    /// </summary>
    private static KResizableButton Resized(KResizableButton button)
    {
        button.Load();
        button.SetSize(190f, 90f);
        return button;
    }

    private static KSimpleButton Simple(KSimpleButton button, string text)
    {
        button.Size = new Vector2(190f, 80f);
        Caption(button, text, Color.White);
        return button;
    }

    private static KIconButton Icon(KIconButton button, string text)
    {
        // Simple sets a font size of 40 through the caption, so the 32 below must come after it or
        // it would be overwritten.
        Simple(button, text).TextOffsetX = 58f;
        button.FontSize = 32;
        button.CollectionPath = Atlases.Gameplay;
        button.IconName = "MoneyIcon";
        return button;
    }

    /// <summary>
    /// Has its own size and skew, and is still unloaded when returned, so the row loads it with
    /// both in place.
    /// </summary>
    private static KSkewedSimpleButton Skewed(KSkewedSimpleButton button)
    {
        Caption(button, "Charge", Color.White);
        button.Size = new Vector2(180f, 90f);
        button.Skew = new Vector2(0f, 0.15f);
        return button;
    }
}
