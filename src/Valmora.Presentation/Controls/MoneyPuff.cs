using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The reward animation: coins burst out of a point and fly one after another to a counter, where each vanishes.
/// The first to arrive runs the caller's callback.
/// </summary>
public static class MoneyPuff
{
    public enum Types
    {
        Coins = 0,
        Crystals = 1,
    }

    private const float Spacing = 0.05f;
    private const float BurstSeconds = 0.5f;

    /// <summary>Makes <paramref name="count"/> coin sprites and sends them off; none (and no callback) for a count of 0 or less.</summary>
    public static KSprite[] Show(Types type, int count, Vector3 source, Vector3 target, float delay, SystemAction? callback, int layer, int order)
    {
        if (count <= 0)
        {
            return [];
        }

        var arrival = new Arrival(callback);
        var sprites = new KSprite[count];
        for (var i = 0; i < count; i++)
        {
            sprites[i] = MakeCoin(type, i, source, layer, order);
            Launch(sprites[i], target with { Z = sprites[i].transform.Position.Z }, delay + (Spacing * i), arrival);
        }

        return sprites;
    }

    /// <summary>Later coins lie nearer the viewer than earlier ones.</summary>
    private static KSprite MakeCoin(Types type, int i, Vector3 source, int layer, int order)
    {
        var coin = new SceneObject("m" + i).AddComponent<KSprite>();
        coin.Layer = layer;
        coin.SortingOrder = order;
        coin.transform.LocalPosition = source - new Vector3(0f, 0f, i + 0.01f);
        coin.Load(Atlases.Gameplay, type == Types.Crystals ? "CoinsIcon" : "MoneyIcon");
        return coin;
    }

    /// <summary>A burst to a random point 50 to 100 from the source while turning, then the flight to the counter.</summary>
    private static void Launch(KSprite coin, Vector3 target, float flightDelay, Arrival arrival)
    {
        var source = coin.transform.Position;
        var turn = new Vector3(0f, 0f, global::Help.Random.Next(-90, 90));
        coin.RunAction(new ActionSequence(
            new ActionUnion(
                new ActionEaseExponentialOut(new ActionRotateBy(turn, BurstSeconds)),
                new ActionEaseExponentialOut(new ActionPositionRandom(source, 100f, 50f, BurstSeconds))),
            ActionCalls.Of(() => Animations.FlyToBar(coin, target, flightDelay, null, () => arrival.Land(coin)))));
    }

    /// <summary>Runs the shared callback for the first coin only; every coin is destroyed as it lands.</summary>
    private sealed class Arrival(SystemAction? callback)
    {
        private SystemAction? _callback = callback;

        public void Land(KSprite coin)
        {
            var first = _callback;
            _callback = null;
            first?.Invoke();
            EngineObject.Destroy(coin.SceneObject);
        }
    }
}
