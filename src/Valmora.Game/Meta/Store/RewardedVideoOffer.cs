using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The store's row that pays money for a rewarded video watched to its end.</summary>
public sealed class RewardedVideoOffer : GameOffer
{
    private KSprite _back = null!;
    private KSprite _icon = null!;
    private KText _text = null!;
    private KSpriteButton _acceptButton = null!;

    /// <summary>Raised by the play button; without a listener the button plays the video itself.</summary>
    public event EventHandler? AcceptButtonPressed;

    public KSpriteButton AcceptButton => _acceptButton;

    /// <summary>The row is as large as its panel picture; a size given to it is only stored.</summary>
    public override Vector2 Size
    {
        get => _back.Size;
        set => _size = value;
    }

    /// <summary>Puts the row and everything on it on the layer.</summary>
    public override int Layer
    {
        get => base.Layer;
        set => RuntimeTools.SetLayer(SceneObject, value, true);
    }

    public static RewardedVideoOffer Create(Vector2 size)
    {
        var offer = new SceneObject("RewardedVideoOffer").AddComponent<RewardedVideoOffer>();
        offer.SceneObject.Name = "Rewarded Video";
        offer.Size = size;
        offer.Load();
        return offer;
    }

    public override void Load()
    {
        base.Load();
        UpdateView();
    }

    public override void UpdateView()
    {
        _text.Text = "+" + Zarvik.Help.FormatMoney(GameConst.REWARDED_VIDEO_BONUS);
        _text.transform.LocalPosition = new Vector3(-10f, 0f, -0.1f);
        _icon.transform.LocalPosition = new Vector3(-180f, 14f, -0.1f);
        _acceptButton.transform.LocalPosition = new Vector3(182f, 0f, -0.1f);
    }

    public override void Accept() => ShowAd();

    /// <summary>Plays the video; only one watched to its end pays.</summary>
    public void ShowAd()
    {
        OnBeforeAccepting();
        AdHelper.ShowRewaredVideo(watched => OnOfferResult(watched ? GameOfferResultCode.Accepted : GameOfferResultCode.Rejected));
    }

    public override void OnOfferResult(GameOfferResultCode result)
    {
        if (result == GameOfferResultCode.Accepted)
        {
            GameSession.Current.AddMoney(GameConst.REWARDED_VIDEO_BONUS);
        }

        base.OnOfferResult(result);
    }

    public override void LockInterface() => _acceptButton.State = KButton.States.Disabled;

    public override void UnlockInterface() => _acceptButton.State = KButton.States.Normal;

    protected override void OnCreate()
    {
        base.OnCreate();
        _back = transform.AddSprite("Back", Vector3.Zero, OfferAtlas, "StorePanelVideo");
        _icon = transform.AddSprite("Icon", Vector3.Zero, OfferAtlas, "VideoBonus");
        _text = transform.AddText("Text", Vector3.Zero, Fonts.Ralenta, 50, Color.White, string.Empty);
        _acceptButton = transform.AddControl<KSpriteButton>("Back", new Vector3(0f, 0f, -0.1f));
        _acceptButton.CollectionPath = OfferAtlas;
        _acceptButton.NormalSpritePath = "AdIconBig";
        _acceptButton.OnPressed += (_, _) => OnAcceptPressed();
        _acceptButton.Load();
    }

    private void OnAcceptPressed()
    {
        if (AcceptButtonPressed is { } pressed)
        {
            pressed(this, EventArgs.Empty);
        }
        else
        {
            ShowAd();
        }
    }
}
