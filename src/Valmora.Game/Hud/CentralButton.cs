using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The HUD's large button at the bottom centre. Its type follows the screen on show: back to the audience, call a
/// consul, or open the brokers' board (flanked then by the castle and gallery buttons). Every type change folds the
/// button away and unfolds it with the new face; presses are ignored while it flips.
/// </summary>
public sealed partial class CentralButton : KSpriteButton
{
    public enum Types
    {
        Audience = 0,
        Consul = 1,
        Stuff = 2,
    }

    /// <summary>No type has been set yet: the button ignores presses and a plain <see cref="Show(bool)"/>.</summary>
    public const Types NoType = (Types)(-1);

    private const string ConsulBadgeSprite = "ConsulCounter";
    private const string FullBadgeSprite = "BrokerFull";

    public KSpriteButton CastleButton = null!;
    public KSpriteButton GalleryButton = null!;

    private Types _type = NoType;
    private Types _newType = NoType;
    private bool _isFlipping;
    private bool _isHidden;
    private SystemAction? _pendingAction;
    private KSprite _icon = null!;
    private KText _counter = null!;
    private KSprite _fullStorage = null!;

    public Types Type => _type;

    /// <summary>True while a flip runs; presses are ignored then.</summary>
    public bool IsFlipping => _isFlipping;

    /// <summary>True while the button is hidden off screen; a press then reaches nothing.</summary>
    public bool IsHidden => _isHidden;

    /// <summary>Any state but Pressed reaches both side buttons too, so the whole row is enabled or disabled at once.</summary>
    public override States State
    {
        get => base.State;
        set
        {
            base.State = value;
            if (value != States.Pressed && CastleButton is not null)
            {
                CastleButton.State = value;
                GalleryButton.State = value;
            }
        }
    }

    /// <summary>The consul badge and its count follow the button's opacity but keep their own colours.</summary>
    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            _icon?.Color = _icon.Color with { A = value.A };
            _counter?.Color = _counter.Color with { A = value.A };
        }
    }

    public override void Load()
    {
        NormalColor = Color.White;
        CollectionPath = Atlases.Gameplay;
        NormalSpritePath = SpriteOf(Types.Stuff);
        AddConsulBadge();
        AddFullBadge();
        OnPressed += (_, _) => Press();
        base.Load();
        CastleButton = AddSideButton("CastleButton", "StatueButton", OpenCastle);
        GalleryButton = AddSideButton("GalleryButton", "GalleryButton", OpenGallery);
    }

    /// <summary>The brokers' board can fill while the audience waits; the badge follows within a frame.</summary>
    protected override void OnUpdate()
    {
        if (_type != Types.Stuff)
        {
            return;
        }

        var full = BrokersBoard.IsFull;
        if (full && !_fullStorage.SceneObject.Active)
        {
            _fullStorage.SceneObject.SetActive(true);
            Animations.HorizontalFlipIn(_fullStorage, 0f, null, 1f);
        }
        else if (!full && _fullStorage.SceneObject.Active)
        {
            _fullStorage.SceneObject.SetActive(false);
        }
    }

    private static string SpriteOf(Types type) => type switch
    {
        Types.Consul => "ConsulButton",
        Types.Audience => "AudienceButton",
        _ => "BrokerButton",
    };

    private void AddConsulBadge()
    {
        _icon = transform.AddSprite("StatusBack", new Vector3(50f, -47f, -0.1f), Atlases.Gameplay, ConsulBadgeSprite);
        _counter = _icon.transform.AddText("StatusText", new Vector3(0f, 3f, -4f), Fonts.Ralenta, 40, Color.Black, ConsulUpdater.Format(Player.RealPlayer.Consul));
        SceneObject.AddComponent<ConsulUpdater>().Load(_counter);
        _icon.SceneObject.SetActive(false);
    }

    private void AddFullBadge()
    {
        _fullStorage = transform.AddSprite("FullStorage", new Vector3(0f, 42f, -0.02f), Atlases.Gameplay, FullBadgeSprite);
        _fullStorage.SceneObject.SetActive(BrokersBoard.IsFull);
    }

    /// <summary>A side button stands beside the central one under the same parent, folded and inactive until the audience.</summary>
    private KSpriteButton AddSideButton(string name, string sprite, SystemAction onPress)
    {
        var button = new SceneObject(name, transform.Parent) { Layer = SceneObject.Layer }.AddComponent<KSpriteButton>();
        button.transform.LocalPosition = transform.LocalPosition;
        button.CollectionPath = Atlases.Gameplay;
        button.NormalSpritePath = sprite;
        button.NormalColor = Color.White;
        button.DisabledColor = Color.White;
        button.OnPressed += (_, _) => onPress();
        button.Load();
        button.transform.LocalScale = new Vector3(0f, 1f, 1f);
        button.SceneObject.SetActive(false);
        return button;
    }
}
