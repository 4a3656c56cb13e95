using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class BrokersBoard
{
    private const int CoinsPerFlight = 3;
    private const float TowardsViewer = 7f;

    private static Vector3 MoneyCounter => Gameplay.Instance?.MoneyPositon ?? Vector3.Zero;

    /// <summary>
    /// Takes the whole pile: the profile's board starts again from now and nothing, and the amount reaches the
    /// treasury with the first coin. Each collection keeps its own amount in flight, so collecting again before the
    /// first coins land adds to what is pending rather than replacing it.
    /// </summary>
    private void OnCollect()
    {
        if (_income == 0)
            return;
        var amount = _income;
        _moneyForSave += amount;
        _income = 0;
        var player = Player.RealPlayer;
        player.BrokerLastUse = player.SafeUtcNow;
        player.BrokerIncome = 0;
        ShowCollectValue();
        FlyCoins(TopPack, 0f, () => Land(amount));
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.BuyMoneySfx, false);
        EmptyPile();
        TryDestroyMax();
    }

    /// <summary>Pays an amount whose coins have landed and takes it off what is still in flight.</summary>
    private void Land(int amount)
    {
        _moneyForSave -= amount;
        Credit(amount);
    }

    private static void Credit(int amount)
    {
        GameSession.Current.AddMoney(amount);
        Player.RealPlayer.AddMoneyIncome(amount);
    }

    /// <summary>Takes every pack but the bottom one, the first removed and every second after it sending coins off too.</summary>
    private void EmptyPile()
    {
        for (var removed = 0; _moneyPile.Count > 1; removed++)
        {
            var pack = _moneyPile[1];
            if (removed % 2 == 0)
                FlyCoins(pack, 0.01f * _moneyPile.Count, null);
            _moneyPile.RemoveAt(1);
            EngineObject.Destroy(pack.SceneObject);
        }
    }

    private static void FlyCoins(KSprite from, float delay, SystemAction? landed) =>
        MoneyPuff.Show(MoneyPuff.Types.Coins, CoinsPerFlight, from.transform.Position - new Vector3(0f, 0f, TowardsViewer), MoneyCounter, delay, landed, 0, 0);

    /// <summary>A tap on the broker: a squash, a few coins worth one second of income, and now and then a gift.</summary>
    private void OnArtTapped(Vector2 screen)
    {
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.ShopDialogSfx, false);
        Squash();
        var income = _levelData.Income;
        var world = SceneController.Instance?.camera?.ScreenToWorldPoint(new Vector3(screen, 0f)) ?? _art.transform.Position;
        var gain = GainInFlight.Start(() => Credit(income));
        MoneyPuff.Show(MoneyPuff.Types.Coins, global::Help.Random.Next(3, 6), world, MoneyCounter, 0f, gain.Land, 0, 0);
        if (++_taps < _tapTarget)
            return;
        _taps = 0;
        _tapTarget = NextTapTarget();
        new SceneObject("Gift").AddComponent<BrokerPresent>();
    }

    private void Squash()
    {
        _art.StopAllActions();
        _art.Scale = Vector3.One;
        _art.RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionScaleTo(1.05f, 0.95f, 0.2f, Axes.All)),
            new ActionEaseExponentialIn(new ActionScaleTo(0.95f, 1.05f, 0.2f, Axes.All)),
            new ActionEaseElasticOut(new ActionScaleTo(1f, 1f, 0.2f, Axes.All), System.MathF.PI / 4f)));
    }

    private void OnUpgrade() =>
        SceneController.Instance!.DialogsPool.ShowDialog(BrokersBoardDialog.Create(_levelData, GetLevel(_level + 1), OnUpgradeAnswered));

    /// <summary>The price is already paid when the answer is Positive; the money earned so far is kept under the new row.</summary>
    private void OnUpgradeAnswered(DialogResult result)
    {
        if (result != DialogResult.Positive)
            return;
        var earned = GetIncome();
        _level++;
        _levelData = GetLevel(_level);
        _levelLabel.Text = LevelText(_level);
        _stats.Text = StatsText(_levelData);
        var player = Player.RealPlayer;
        player.BrokerLevel = _level;
        player.BrokerIncome = earned;
        player.BrokerLastUse = player.SafeUtcNow;
        TrimPile();
    }

    /// <summary>A higher capacity makes the same money a smaller share, so the pile drops to its new height.</summary>
    private void TrimPile()
    {
        if (_moneyPile.Count <= _packs)
            return;
        TryDestroyMax();
        while (_moneyPile.Count > _packs)
        {
            EngineObject.Destroy(TopPack.SceneObject);
            _moneyPile.RemoveAt(_moneyPile.Count - 1);
        }
    }
}
