using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The row of faction emblems above an answer that a consul shows: one for each faction the answer pleases, each
/// with its "+N" tab, on a back coloured by the band the faction would reach.
/// </summary>
public sealed class ReputationHint : CachedBehaviour
{
    private readonly List<ReputationIcon> _icons = [];

    /// <summary>The emblems in faction-id order.</summary>
    public IReadOnlyList<ReputationIcon> Icons => _icons;

    /// <summary>Builds the row from an answer's changes by faction id and animates it in; losses and zeros make no emblem.</summary>
    public void Create(int[] repPattern)
    {
        var factions = GameSession.Current.Factions;
        for (var i = 0; i < factions.Length; i++)
        {
            if (i < repPattern.Length && repPattern[i] > 0)
                _icons.Add(AddIcon(factions[i], repPattern[i], shade: _icons.Count % 2 == 1));
        }

        if (_icons.Count == 0)
            return;
        Arrange();
        AnimateIn();
    }

    /// <summary>Every emblem flips in after its own short delay, then shows its tab.</summary>
    public void AnimateIn()
    {
        foreach (var icon in _icons)
            Animations.HorizontalFlipIn(icon, RandomDelay(), icon.ShowReputation, 1f);
    }

    /// <summary>Every emblem hides its tab after its own short delay, then flips out.</summary>
    public void AnimateOut()
    {
        foreach (var icon in _icons)
            icon.HideReputation(RandomDelay(), () => Animations.HorizontalFlipOut(icon, 0f, null));
    }

    private static float RandomDelay() => (float)(Help.Random.NextDouble() * 0.5);

    private ReputationIcon AddIcon(Faction faction, int change, bool shade)
    {
        var icon = new SceneObject(faction.Id.ToString(CultureInfo.InvariantCulture)).AddComponent<ReputationIcon>();
        icon.Layer = SceneObject.Layer;
        icon.transform.SetParent(transform, keepWorldPlacement: false);
        icon.transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        icon.Load(faction, change, shade);
        return icon;
    }

    /// <summary>
    /// Two emblems sit side by side around the middle, overlapping by 2; one or more than two run leftwards from the
    /// first, overlapping by 1, so the lowest faction id is always on the right.
    /// </summary>
    private void Arrange()
    {
        if (_icons.Count == 2)
        {
            var (first, second) = (_icons[0], _icons[1]);
            first.transform.LocalPosition += new Vector3(((second.Size.X + 1f) * 0.5f) - 1.5f, 0f, 0f);
            second.transform.LocalPosition += new Vector3((-(first.Size.X + 1f) * 0.5f) + 1.5f, 0f, 0f);
            return;
        }

        var n = _icons.Count;
        var w0 = _icons[0].Size.X;
        _icons[0].transform.LocalPosition += new Vector3((((w0 * n) + n - 1 - w0) * 0.5f) + 0.5f, 0f, 0.1f);
        for (var k = 1; k < n; k++)
        {
            var previous = _icons[k - 1];
            var x = previous.transform.LocalPosition.X - ((previous.Size.X + _icons[k].Size.X) * 0.5f) + 1f;
            _icons[k].transform.LocalPosition = new Vector3(x, 0f, -0.5f);
        }
    }
}
