using System.Numerics;
using Orvo;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The standard popup: a back plate, an optional picture, title plate with its title, text and close button. The
/// game's dialogs derive from it and move, recolour or re-label the parts after loading; parts that were not asked
/// for stay none.
/// </summary>
public class PopupDialog : BaseAnimationDialog
{
    public static readonly Vector2 SMALL_BUTTON_SIZE = new(250f, 100f);
    public static readonly Vector2 BUTTON_SIZE = new(324f, 106f);

    public KSprite? Back;
    public KSprite? Art;
    public KSprite? TitleBack;
    public KText? Title;
    public KText? Text;
    public KSpriteButton? CloseButton;

    private float _height;
    private float _width;
    private string _artAtlas = Atlases.Dialogs;

    /// <summary>The back plate's size.</summary>
    public override Vector2 Size
    {
        get => Back?.Size ?? Vector2.Zero;
        set => base.Size = value;
    }

    /// <summary>Only a nine-sliced back takes a size; a plain one refuses it.</summary>
    public float Width
    {
        get => _width;
        set
        {
            _width = value;
            ResizeBack();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ResizeBack();
        }
    }

    /// <summary>The atlas of the picture; set before loading.</summary>
    public void SetCustomArtAtlas(string atlas) => _artAtlas = atlas;

    /// <summary>
    /// Builds the popup from texts that the caller has already localized; an empty title, text or art leaves its part
    /// out. <paramref name="result"/> hears the answer after the dialog's own closing step.
    /// </summary>
    public void Load(string? title, string? text, string? art, bool isRed, DialogHandler? result, string? openSfx, bool slicedBack)
    {
        AddBack(isRed, slicedBack);
        AddArt(art);
        AddTitle(title);
        AddText(text, isRed);
        OnCloseHandler += result;
        this.openSfx = string.IsNullOrEmpty(openSfx) ? null : SoundManagerBase.GetClip(openSfx);
        base.Load();
    }

    /// <summary>Adds the close button in the back's top-right corner; it gives the default answer.</summary>
    public void LoadCloseButton(Color color)
    {
        CloseButton = Part<KSpriteButton>("CloseButton", transform, Vector3.Zero);
        CloseButton.CollectionPath = Atlases.Dialogs;
        CloseButton.NormalSpritePath = "CloseButton";
        CloseButton.NormalColor = color;
        CloseButton.Load();
        var inset = (Size - CloseButton.Size) * 0.5f;
        CloseButton.transform.LocalPosition = new Vector3(inset.X - 40f, inset.Y - 25f, -0.1f);
        CloseButton.OnPressed += (_, _) => OnCloseHandler?.Invoke(DefaultCloseAnswer);
    }

    /// <summary>Makes a part on its own child object on the dialogs' layer, placed in its parent.</summary>
    protected static T Part<T>(string name, Transform parent, Vector3 localPosition)
        where T : KGUI, new()
    {
        var o = new SceneObject(name, parent) { Layer = LAYER };
        o.Transform.LocalPosition = localPosition;
        return o.AddComponent<T>();
    }

    private void AddBack(bool isRed, bool slicedBack)
    {
        Layer = LAYER;
        Back = slicedBack ? AddComponent<KSlicedSprite>() : AddComponent<KSprite>();
        transform.LocalPosition = Vector3.Zero;
        Back.Load(Atlases.Dialogs, isRed ? "BackRed" : "Back");
    }

    private void AddArt(string? art)
    {
        if (string.IsNullOrEmpty(art))
        {
            return;
        }

        Art = Part<KSprite>("Art", transform, new Vector3(0f, 50f, -0.1f));
        Art.Load(_artAtlas, art);
    }

    private void AddTitle(string? title)
    {
        if (string.IsNullOrEmpty(title))
        {
            return;
        }

        TitleBack = Part<KSprite>("TitleBack", transform, new Vector3(0f, 25f, -0.2f));
        TitleBack.Load(Atlases.Dialogs, "TitleBack");
        Title = Label(Part<KText>("Title", TitleBack.transform, new Vector3(0f, 0f, -2f)), 42, Palette.Darkness, title);
        Title.Load();
    }

    private void AddText(string? text, bool isRed)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        Text = Label(Part<KText>("Text", transform, new Vector3(0f, -120f, -2f)), 32, isRed ? Color.White : Palette.Darkness, text);
        Text.MaxWidth = 0.9f * Back!.Size.X;
        Text.Load();
    }

    private static KText Label(KText label, int size, Color color, string text)
    {
        label.FontPath = Fonts.Officina;
        label.FontSize = size;
        label.Color = color;
        label.Text = text;
        return label;
    }

    private void ResizeBack()
    {
        if (Back is not null)
        {
            Back.Size = new Vector2(_width, _height);
        }
    }
}
