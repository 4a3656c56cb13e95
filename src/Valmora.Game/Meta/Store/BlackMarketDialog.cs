using System.Collections.Generic;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The store: offer rows stacked under a caption. On the game screen, when a video may be shown, it offers money for
/// a rewarded video. Accepting a row folds the rows away behind a waiting panel until the offer's result.
/// </summary>
public sealed partial class BlackMarketDialog : BaseAnimationDialog
{
    public static readonly Vector2 BaseSize = new(619f, 895f);

    private const float RowHeight = 155f;

    /// <summary>What the back grows by for the video row; the close button rises by half of it.</summary>
    private const float VideoRowGrowth = 160f;

    // The chest's sprite stands on its bottom edge.
    private const float ChestBelowTop = 337f;
    private const float NoteAboveBottom = 199f;
    private const float NoteWidth = 500f;

    private KSlicedSprite _back = null!;
    private StackPanel _panel = null!;
    private KSpriteButton _closeButton = null!;
    private KSprite _chest = null!;
    private KText _note = null!;
    private WaitingControl? _waiting;
    private readonly List<GameOffer> _offers = [];
    private Vector2 _itemSize;

    public IReadOnlyList<GameOffer> Offers => _offers;

    public KSpriteButton CloseButton => _closeButton;

    public StackPanel Panel => _panel;

    /// <summary>The waiting panel while an offer runs, else none.</summary>
    public WaitingControl? Waiting => _waiting;

    /// <summary>The back's size.</summary>
    public override Vector2 Size
    {
        get => _back.Size;
        set => _back.Size = value;
    }

    /// <summary>The store on its own object, loaded and unshown.</summary>
    public static BlackMarketDialog Create()
    {
        var dialog = new SceneObject("BlackMarketDialog").AddComponent<BlackMarketDialog>();
        dialog.Load();
        return dialog;
    }

    public override void Load()
    {
        base.Load();
        Layer = LAYER;
        openSfx = Zarvik.SoundManager.GetClip(Audio.ShopDialogSfx);
        AddBack();
        AddPanel();
        AddCloseButton();
        AddShopfront();
        if (Gameplay.Instance.IsAlive() && Gameplay.IsAbleToShowRewardedVideo)
        {
            AddRewardedVideoRow();
        }

        _panel.Sort();
        PlaceShopfront();
    }

    /// <summary>Adds the video row and makes room for it; the caller lays the panel out.</summary>
    internal void AddRewardedVideoRow()
    {
        AddOffer(CreateRewardedVideoOffer(), -1);
        Grow(VideoRowGrowth);
    }

    private void AddBack()
    {
        _back = transform.AddControl<KSlicedSprite>("Back", Vector3.Zero);
        _back.Load(Atlases.Dialogs, "BackStore");
        Size = BaseSize;
        _itemSize = new Vector2(Size.X, RowHeight);
    }

    private void AddPanel()
    {
        _panel = transform.AddControl<StackPanel>("Panel", new Vector3(0f, -25f, -0.1f));
        _panel.Offset = 16;
        var caption = _panel.transform.AddText("Caption", Vector3.Zero, Fonts.Officina, 36, Palette.AlmostBlack, LangLibrary.GetText("Market.Title"));
        _panel.AddChild(caption, -1);
    }

    private void AddCloseButton()
    {
        _closeButton = _back.transform.AddControl<KSpriteButton>("CloseButton", Vector3.Zero);
        _closeButton.CollectionPath = Atlases.Dialogs;
        _closeButton.NormalSpritePath = "CloseButton";
        _closeButton.NormalColor = Palette.DarkRed;
        _closeButton.Load();
        var corner = (Size - _closeButton.Size) / 2f;
        _closeButton.transform.LocalPosition = new Vector3(corner.X - 23f, corner.Y - 15f, -0.1f);
        _closeButton.OnPressed += (_, _) => InvokeClosing(DefaultCloseAnswer);
    }

    /// <summary>
    /// The chest over the caption and a line under the rows that says what the store has today, so that a back sized
    /// for a shelf of offers, holding one row or none, reads as a shopfront rather than an empty page.
    /// </summary>
    private void AddShopfront()
    {
        _chest = transform.AddSprite("Chest", Vector3.Zero, Atlases.Dialogs, "NoMoney");
        _note = transform.AddText("Note", Vector3.Zero, Fonts.Officina, 28, Palette.Darkness, string.Empty, maxWidth: NoteWidth);
    }

    /// <summary>The chest stands midway between the top edge and the caption, the note midway below the rows.</summary>
    private void PlaceShopfront()
    {
        var half = Size.Y / 2f;
        _chest.transform.LocalPosition = new Vector3(0f, half - ChestBelowTop, -0.1f);
        _note.transform.LocalPosition = new Vector3(0f, NoteAboveBottom - half, -0.1f);
        _note.Text = LangLibrary.GetText(_offers.Count > 0 ? "Market.Note" : "Market.Empty");
    }

    /// <summary>Grows the back in height and keeps the close button in its corner; a negative height shrinks.</summary>
    private void Grow(float height)
    {
        Size += new Vector2(0f, height);
        _closeButton.transform.LocalPosition += new Vector3(0f, height / 2f, 0f);
        PlaceShopfront();
    }
}
