/*
 * Shows the brokers' uncollected income as a growing pile of packs, with six banknotes falling
 * onto it until a "full" ribbon replaces them. AddPile has to run before AddBanknotes, which reads
 * the top pack and whether the ribbon exists. After loading, OnUpdate moves the notes every frame
 * and, about once a second, lets IncomeStep refresh the income and grow the pile to match.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class BrokersBoard
{
    private const float PackSpacing = 12f;
    private const float NoteSpeed = 70f;
    private const float NoteGap = 70f;
    private const float NotesShownBelow = 315f;
    private const float NotesFadeHeight = 30f;

    /// <summary>
    /// Throws on an empty pile, so FillPile must have added the first pack before anything reads
    /// this.
    /// </summary>
    private KSprite TopPack => _moneyPile[^1];

    private void AddPile()
    {
        _pileBack = transform.AddControl<KSlicedSprite>("BarBack", new Vector3(-235f, -127f, 0f));
        _pileBack.Load(Sprites, "BrokerBarBack");
        _pileBack.Anchor = SpriteAnchor.LowerCenter;
        _pileBack.SetBorder(0.5f, 0.1f, 0.5f, 0.9f);
        _pileBack.Size = new Vector2(51f, 329f);
        FillPile();
        if (_moneyPile.Count == PACKS)
            LoadMax();
    }

    /// <summary>Adds packs until the pile shows the current income.</summary>
    private void FillPile()
    {
        // Only adds: when the income drops, surplus packs stay until other code removes them.
        while (_moneyPile.Count < _packs)
            AddPack();
    }

    private void AddPack()
    {
        var i = _moneyPile.Count;
        var x = global::Help.Random.Next(-2, 2);
        // Pack 0 lies at Y -2 and Z -0.01, pack 3 at Y 34 and Z -0.04.
        var pack = _pileBack.transform.AddSprite("pack" + i, new Vector3(x, (PackSpacing * i) - 2f, -0.01f * (i + 1)), Sprites, "BrokerBarMoney");
        _moneyPile.Add(pack);
    }

    private void AddBanknotes()
    {
        var top = TopPack.transform.LocalPosition;
        for (var i = 0; i < _fallingBanknotes.Length; i++)
        {
            var note = _pileBack.transform.AddSprite("bn" + i, new Vector3(top.X, top.Y + (NoteGap * (i + 1)), -0.41f), Sprites, "BrokerBarMoney");
            note.Visible = !_max.IsAlive();
            _fallingBanknotes[i] = note;
        }
    }

    /// <summary>The "full" ribbon on top of the pile; the falling notes give way to it.</summary>
    private void LoadMax()
    {
        _max = _pileBack.transform.AddSprite("MaxBack", TopPack.transform.LocalPosition + new Vector3(0f, 5f, -0.1f), Sprites, "BrokerFull");
        Animations.HorizontalFlipIn(_max, 0f, null, 1f);
    }

    private void TryDestroyMax()
    {
        if (_max is not { } max || !max.IsAlive())
            return;
        foreach (var note in _fallingBanknotes)
            note.Visible = true;
        // Cleared before the flip-out ends, so the board no longer counts as full; the callback
        // destroys the ribbon through the local variable.
        _max = null;
        Animations.HorizontalFlipOut(max, 0f, () => EngineObject.Destroy(max.SceneObject));
    }

    protected override void OnUpdate()
    {
        if (!_isLoaded)
            return;
        var dt = Time.Delta;
        MoveBanknotes(dt);
        tick += dt;
        if (tick < 1f)
            return;
        // Drops whole seconds and keeps the fraction: after a long frame 3.4 becomes 0.4 and one
        // IncomeStep follows, which is enough because it reads the total income anew.
        while (tick > 1f)
            tick -= 1f;
        IncomeStep();
    }

    /// <summary>The notes fall at a steady speed, go back up once they reach the pile, and fade in under the gauge's top.</summary>
    private void MoveBanknotes(float dt)
    {
        var floor = TopPack.transform.LocalPosition.Y + 3f;
        foreach (var note in _fallingBanknotes)
        {
            var p = note.transform.LocalPosition;
            p.Y -= NoteSpeed * dt;
            // Raising a note by the whole train's length, 6 * 70 = 420, keeps the 70 spacing
            // between notes.
            if (p.Y < floor)
                p.Y += NoteGap * _fallingBanknotes.Length;
            note.transform.LocalPosition = p;
            // Opacity is 1 up to Y 315, 0.5 at 330 and 0 from 345.
            var opacity = System.Math.Clamp(1f - ((p.Y - NotesShownBelow) / NotesFadeHeight), 0f, 1f);
            note.Color = new Color(1f, 1f, 1f, opacity);
        }
    }

    /// <summary>Once a second of frame time: the shown amount and the pile follow the clock.</summary>
    private void IncomeStep()
    {
        var income = GetIncome();
        if (income != _income)
        {
            _income = income;
            ShowCollectValue();
        }

        // Runs after _income is set, since _packs derives from it, and before LoadMax, which
        // places the ribbon on the top pack.
        FillPile();
        if (_packs == PACKS && !_max.IsAlive())
        {
            LoadMax();
            foreach (var note in _fallingBanknotes)
                note.Visible = false;
        }
    }
}
