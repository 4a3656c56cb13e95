/*
 * Keeps the store's offers in step with the panel that draws them, and carries one offer from tap
 * to result. AcceptOffer folds the rows, shows a waiting panel and only then runs the offer; the
 * answer comes back through OnOfferResult, which dismisses that panel and unfolds the rows. An
 * offer is held both in _offers and as a child of the panel, where the caption has place 0, so the
 * two must change together.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class BlackMarketDialog
{
    private const float RowStagger = 0.05f;

    /// <summary>Appends the row, or inserts it at <paramref name="index"/> among the rows (after the caption).</summary>
    public void AddOffer(GameOffer offer, int index)
    {
        // An index outside the list appends, so -1 means last. With two rows, 1 inserts before the
        // second and 2 appends.
        if (index < 0 || index >= _offers.Count)
        {
            _offers.Add(offer);
            _panel.AddChild(offer, -1);
        }
        else
        {
            _offers.Insert(index, offer);
            // The caption is child 0, so row 1 becomes child 2. Sorting the panel is left to the
            // caller.
            _panel.AddChild(offer, index + 1);
        }
    }

    /// <summary>Takes the row out and destroys it; a row not in the store is left alone.</summary>
    public void RemoveOffer(GameOffer offer)
    {
        if (!_offers.Remove(offer))
        {
            return;
        }

        _panel.RemoveChild(offer);
        EngineObject.Destroy(offer.SceneObject);
    }

    /// <summary>The waiting panel takes the rows' place, and once it stands the offer runs.</summary>
    public void AcceptOffer(GameOffer offer)
    {
        var waiting = _waiting = CreateWaitingControl();
        HideOffers(true, () => waiting.Show(offer.Accept));
    }

    public void OnOfferResult(GameOffer sender, GameOfferResultCode result)
    {
        // The local keeps hold of the panel for the cases below, while the emptied field already
        // says that no offer is running.
        var waiting = _waiting;
        _waiting = null;
        switch (result)
        {
            case GameOfferResultCode.Accepted:
                waiting?.Close(() => ShowOffers(true, null));
                break;
            case GameOfferResultCode.Timeout:
                break;
            default:
                waiting?.Alert(LangLibrary.GetText("IAP.TransactionCanceled"), () => ShowOffers(true, null));
                break;
        }
    }

    /// <summary>Unfolds the caption and the rows from the top; touch is off while they move.</summary>
    public void ShowOffers(bool animate, SystemAction? callback)
    {
        Zarvik.SoundManager.Instance?.PlaySfx(openSfx, true);
        var count = _panel.ChildsCount;
        if (!animate)
        {
            ForEachRow(static row => row.Scale = Vector3.One);
            callback?.Invoke();
            return;
        }

        SetTouch(false);
        for (var a = 0; a < count; a++)
        {
            var row = _panel[a]!;
            row.StopAllActions();
            // The last child starts latest, so it carries the callback: a caption and two rows
            // start at 0, 0.05 and 0.1 s.
            Animations.HorizontalFlipIn(row, a * RowStagger, a == count - 1 ? () => Done(callback) : null, 1f);
        }
    }

    /// <summary>Folds the rows from the bottom up, the caption last; touch is off while they move.</summary>
    public void HideOffers(bool animate, SystemAction? callback)
    {
        var count = _panel.ChildsCount;
        if (!animate)
        {
            ForEachRow(static row => row.Scale = new Vector3(1f, 0f, 1f));
            callback?.Invoke();
            return;
        }

        SetTouch(false);
        for (var k = 0; k < count; k++)
        {
            var row = _panel[count - 1 - k]!;
            row.StopAllActions();
            Animations.HorizontalFlipOut(row, k * RowStagger, k == count - 1 ? () => Done(callback) : null);
        }
    }

    public GameOffer CreateRewardedVideoOffer()
    {
        var row = RewardedVideoOffer.Create(_itemSize);
        // With a listener attached, the button no longer plays the video itself, so the rows fold
        // before the offer runs.
        row.AcceptButtonPressed += (_, _) => AcceptOffer(row);
        row.OfferResult += (offer, code) =>
        {
            if (code == GameOfferResultCode.Accepted)
            {
                // The paid row goes before OnOfferResult unfolds the rest, and before Grow, which
                // picks the note by the number of offers left. Grow takes back the height that
                // AddRewardedVideoRow added. A rejected video keeps its row.
                RemoveOffer(row);
                _panel.Sort();
                Grow(-VideoRowGrowth);
            }

            OnOfferResult(offer, code);
        };
        return row;
    }

    public WaitingControl CreateWaitingControl()
    {
        var waiting = transform.AddControl<WaitingControl>("splash", Vector3.Zero);
        waiting.Layer = LAYER;
        waiting.Size = new Vector2(Size.X, 500f);
        waiting.Load();
        return waiting;
    }

    private static void Done(SystemAction? callback)
    {
        SetTouch(true);
        callback?.Invoke();
    }

    private static void SetTouch(bool on) => SceneController.Instance?.TouchEnabled = on;

    private void ForEachRow(System.Action<KGUI> apply)
    {
        for (var i = 0; i < _panel.ChildsCount; i++)
        {
            var row = _panel[i]!;
            // A flip still running would overwrite the scale applied next.
            row.StopAllActions();
            apply(row);
        }
    }
}
