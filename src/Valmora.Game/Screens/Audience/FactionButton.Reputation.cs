/*
 * Turns the name plate to a row of reputation marks and back, coping with a press or release that
 * arrives in mid-flip. _repMode holds the side that is wanted, LabelShowing the side that is up;
 * when they already agree, the plate is only straightened, otherwise it flips. The tile's state
 * and colour are saved as the marks come up and restored as the name returns.
 */
using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The reputation view: the name plate turns over to a row of marks while the hint is held.</summary>
public sealed partial class FactionButton
{
    private const int MarksInRow = 10;
    private const float MarksScale = 0.6f;

    /// <summary>
    /// Built at the first turn and then reused, so the marks show the reputation of that moment.
    /// </summary>
    private SceneObject? _repRoot;
    private bool _repMode;
    private States _oldState = States.Normal;
    private Color _oldColor = Color.White;

    public void ShowReputation()
    {
        if (_repMode)
            return;
        _repMode = true;
        _titleBack.StopAllActions();
        // The name may be gone already: if a release's flip was stopped before its middle, the
        // marks are still up and need no second turn.
        if (LabelShowing)
            Animations.HorizontalFlip(_titleBack, FlipDelay(), TurnToMarks, null);
        else
            ScalePlateBack();
    }

    public void HideReputation()
    {
        if (!_repMode)
            return;
        _repMode = false;
        _titleBack.StopAllActions();
        if (LabelShowing)
            ScalePlateBack();
        else
            Animations.HorizontalFlip(_titleBack, FlipDelay(), TurnToName, null);
    }

    private bool LabelShowing => _label is null || _label.SceneObject.Active;

    /// <summary>
    /// Drawn anew for each flip, so tiles turned by one press do not move in unison.
    /// </summary>
    private static float FlipDelay() => Randomness.Range(0f, 0.3f);

    /// <summary>A flip stopped before its middle: the plate only straightens up again.</summary>
    private void ScalePlateBack() =>
        _titleBack.RunAction(new ActionEaseExponentialOut(new ActionScaleTo(1f, 0.4f, Axes.All)));

    private void TurnToMarks()
    {
        _label?.SceneObject.SetActive(false);
        // Saved only when the marks really come up. A new press during an unfinished flip back
        // skips this, so Disabled is not stored as the old state.
        _oldState = State;
        _oldColor = Color;
        State = States.Disabled;
        (_repRoot ??= BuildMarks()).SetActive(true);
    }

    private void TurnToName()
    {
        _label?.SceneObject.SetActive(true);
        State = _oldState;
        Color = _oldColor;
        _repRoot?.SetActive(false);
    }

    /// <summary>Ten swords for the army at war (dark up to its reputation), else one cross a point, gold above ten.</summary>
    private SceneObject BuildMarks()
    {
        var root = new SceneObject("RepRoot");
        root.Layer = SceneObject.Layer;
        root.Transform.SetParent(_titleBack.transform, keepWorldPlacement: false);
        root.Transform.LocalScale = new Vector3(MarksScale);
        var reputation = Faction.Reputation;
        var pitch = IsArmyAtWar ? AddWeapons(root, reputation) : AddCrosses(root, reputation);
        // Ten marks have their middle at 4.5 pitches, and the root's scale shrinks that distance
        // too. A pitch of 20 gives -54, with the tenth mark at +54. Fewer crosses keep the same
        // left edge.
        root.Transform.LocalPosition = new Vector3(-4.5f * pitch * MarksScale, 0f, -0.1f);
        return root;
    }

    private float AddWeapons(SceneObject root, int reputation)
    {
        const float gap = 5f;
        const float scale = 0.8f;
        var pitch = 0f;
        for (var i = 0; i < MarksInRow; i++)
        {
            var mark = AddMark(root, "WarWeapon", i <= reputation ? Palette.AlmostBlack : Color.White);
            mark.Scale = new Vector3(scale);
            // OwnWidth ignores scale, so the mark's own is applied here: a width of 40 gives 5 +
            // 32 = 37.
            pitch = gap + (OwnWidth(mark) * scale);
            mark.transform.LocalPosition = new Vector3(i * pitch, 0f, 0f);
        }

        return pitch;
    }

    private float AddCrosses(SceneObject root, int reputation)
    {
        const float gap = 3f;
        var count = Math.Min(reputation, MarksInRow);
        // Points over the maximum level turn crosses gold from the left; two over give two gold
        // ones. At zero or below no cross is made and the pitch stays at the gap.
        var gold = reputation - GameConst.REPUTATION_MAX_LEVEL;
        var pitch = gap;
        for (var i = 0; i < count; i++)
        {
            var mark = AddMark(root, "X", i < gold ? Palette.DarkGold : Palette.AlmostBlack);
            pitch = gap + OwnWidth(mark);
            mark.transform.LocalPosition = new Vector3(i * pitch, 0f, 0f);
        }

        return pitch;
    }

    /// <summary>The sprite's width before any scale, its own or its parents'.</summary>
    private static float OwnWidth(KSprite sprite) => sprite.Sprite?.LocalBounds.Size.X ?? 0f;

    /// <summary>
    /// Loads the sprite before returning, since callers measure its width to place it.
    /// </summary>
    private static KSprite AddMark(SceneObject root, string sprite, Color color)
    {
        var mark = new SceneObject(sprite).AddComponent<KSprite>();
        mark.Layer = root.Layer;
        mark.transform.SetParent(root.Transform, keepWorldPlacement: false);
        mark.Color = color;
        mark.Load(Atlases.Gameplay, sprite);
        return mark;
    }
}
