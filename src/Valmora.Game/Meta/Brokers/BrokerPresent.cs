using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// A star-coin gift that falls from above the screen on a swinging parachute. It lives at the scene root, apart
/// from the board, so it can still be caught after the board has closed.
/// </summary>
public sealed class BrokerPresent : Component
{
    private const float FallSpeed = 200f;
    private const float SwingSeconds = 2f;
    private const float Margin = 200f;

    private KSprite _sprite = null!;

    protected override void OnCreate()
    {
        _sprite = SceneObject.AddComponent<KSprite>();
        _sprite.Load(Atlases.Gameplay, "BrokerGift");
        SceneObject.AddComponent<BoxCollider2D>();
        var tap = SceneObject.AddComponent<TapGesture>();
        tap.StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                Catch();
        };
        var width = (int)Zarvik.Help.ScreenSize.X;
        var x = Zarvik.Help.Random.Next((int)Margin, width - (int)Margin);
        Transform.Position = new Vector3(x, Zarvik.Help.TargetScreenMax.Y + 300f, -20f);
        Swing();
    }

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        p.Y -= FallSpeed * Time.Delta;
        Transform.Position = p;
        if (p.Y < -Margin)
            EngineObject.Destroy(SceneObject);
    }

    private void Swing() =>
        _sprite.RunAction(new ActionRepeatForever(new ActionSequence(
            new ActionEaseSinInOut(new ActionRotateTo(new Vector3(0f, 0f, -30f), SwingSeconds)),
            new ActionEaseSinInOut(new ActionRotateTo(new Vector3(0f, 0f, 30f), SwingSeconds)))));

    /// <summary>Two or three star coins fly from the box to the coin counter; the gift goes at once.</summary>
    private void Catch()
    {
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.BuyMoneySfx, false);
        var bonus = global::Help.Random.Next(GameConst.STARS_IN_GIFT_MIN, GameConst.STARS_IN_GIFT_MAX + 1);
        var target = Gameplay.Instance?.CoinsPosition ?? Vector3.Zero;
        var gain = GainInFlight.Start(() => Player.RealPlayer.StarCoins += bonus);
        MoneyPuff.Show(MoneyPuff.Types.Crystals, bonus, Transform.Position + new Vector3(0f, -200f, 0f), target, 0f, gain.Land, 0, 0);
        EngineObject.Destroy(SceneObject);
    }
}
