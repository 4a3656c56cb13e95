using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The spend button of a purchase dialog: the price beside its currency's icon. A press takes the price when the
/// currency suffices and only then counts as pressed; when it is short, it offers a way to get more on top of the
/// dialog, and the player presses again once it suffices.
/// </summary>
public sealed class PuchaseButton : KSlicedButton
{
    public enum Resource
    {
        Money = 0,
        Stars = 1,
    }

    /// <summary>A short purse is covered by buying money in whole millions.</summary>
    public const int MONEY_PACK = 1_000_000;

    private const float IconGap = 5f;
    private const float Padding = 70f;

    private Resource _currentResource;
    private int _cost;
    private Vector2 _minSize;
    private KSprite? _icon;

    public Resource Currency => _currentResource;

    public int Cost => _cost;

    /// <summary>The icon follows the button's opacity and keeps its own colour.</summary>
    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            _icon?.Color = _icon.Color with { A = value.A };
        }
    }

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            _icon?.SortingOrder = value;
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            _icon?.Layer = value;
        }
    }

    public override void Load() => throw new NotSupportedException("Loading DialogButton without parameters doesn't supported!");

    public void Load(Resource type, int count, Vector2 minSize)
    {
        _currentResource = type;
        _minSize = minSize;
        Configure(count);
        Size = minSize;
        base.Load();
        _icon = transform.AddControl<KSprite>("Icon", Vector3.Zero);
        _icon.SortingOrder = SortingOrder;
        _icon.Load(Atlases.Dialogs, type == Resource.Stars ? "CoinsIcon" : "MoneyIcon");
        _icon.Layer = Layer;
        UpdateCost(count);
    }

    /// <summary>Shows a new price and lays the pair of price and icon out again, centred, widening the button to fit.</summary>
    public void UpdateCost(int cost)
    {
        _cost = cost;
        var label = _label!;
        var icon = _icon!;
        label.Text = Zarvik.Help.FormatMoney(cost);

        // A label measures a new text only when it rebuilds, and the layout below needs the new width now.
        label.Label?.UpdateView(true);
        var labelWidth = label.Size.X;
        var iconWidth = icon.Size.X;
        label.transform.LocalPosition = new Vector3((iconWidth / 2f) + IconGap, TextOffsetY, -2f);
        icon.transform.LocalPosition = new Vector3((-labelWidth / 2f) - IconGap, 0f, -0.1f);
        Size = new Vector2(MathF.Max(_minSize.X, labelWidth + iconWidth + Padding), _minSize.Y);
    }

    /// <summary>Takes the price, or offers more of the currency and takes nothing.</summary>
    public bool CheckResources() => _currentResource == Resource.Money ? PayMoney() : PayStars();

    /// <summary>Counts as pressed only once the price is paid, so the dialog's Positive answer only has to grant.</summary>
    public override void InvokePress()
    {
        if (CheckResources())
        {
            base.InvokePress();
        }
    }

    /// <summary>Marks itself loaded at once, so that the automatic load at the first frame never runs the refused one.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _isLoaded = true;
    }

    /// <summary>Whole millions that cover the shortfall: 700.000 short buys one, exactly 1.000.000 short buys two.</summary>
    internal static int MillionsToCover(int money, int cost) => ((money - cost) / -MONEY_PACK) + 1;

    private void Configure(int count)
    {
        CollectionPath = Atlases.Dialogs;
        FontPath = Fonts.Ralenta;
        FontSize = 50;
        TextColor = Palette.Darkness;
        TextOffsetY = 4f;
        Text = Zarvik.Help.FormatMoney(count);
        var stars = _currentResource == Resource.Stars;
        NormalSpritePath = stars ? "BlueButton" : "GreenButton";
        ClickSfx = Zarvik.SoundManager.GetClip(stars ? Audio.BuyStarsSfx : Audio.BuyMoneySfx);
    }

    private bool PayMoney()
    {
        var session = GameSession.Current;
        if (session.Money < _cost)
        {
            var millions = MillionsToCover(session.Money, _cost);
            Pool.ShowDialogImmediate(Dialogs.BuyMoney(millions, result =>
            {
                if (result == DialogResult.Positive)
                {
                    GameSession.Current.AddMoney((long)millions * MONEY_PACK);
                }
            }));
            return false;
        }

        session.Money -= _cost;
        session.AddMoneySpend(_cost);
        return true;
    }

    private bool PayStars()
    {
        var player = Player.RealPlayer;
        if (player.StarCoins < _cost)
        {
            Pool.ShowDialogImmediate(BlackMarketDialog.Create());
            return false;
        }

        player.StarCoins -= _cost;
        return true;
    }

    private static DialogsPool Pool => SceneController.Instance!.DialogsPool;
}
