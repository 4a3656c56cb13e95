using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class GalleryControl
{
    private static readonly Color Black = new(0f, 0f, 0f, 1f);

    /// <summary>The title and counter darken, the first page's busts and the dots appear one by one, then the right arrow.</summary>
    private void AnimateIn()
    {
        _title.RunAction(new ActionColorTo(Black, FadeSeconds));
        _counter.RunAction(Delayed(0.2f, new ActionColorTo(Palette.DarkBack, FadeSeconds)));
        for (var i = 0; i < NPCS_ON_PAGE; i++)
        {
            _npcs[i].Color = Palette.WhiteTransparent;
            _npcs[i].RunAction(Delayed(TileDelay(), new ActionColorTo(Color.White, FadeSeconds)));
        }

        for (var j = 0; j < PAGES; j++)
            _dots[j].RunAction(Delayed(0.5f + (0.1f * j), new ActionColorTo(Color.White, 0.4f)));
        _leftArrow.Color = Palette.WhiteTransparent;
        _rightArrow.Color = Palette.WhiteTransparent;
        _rightArrow.RunAction(Delayed(0.6f, new ActionColorTo(Color.White, FadeSeconds)));
    }

    /// <summary>Everything fades away in turn; the callback runs when the title has gone, then the gallery is destroyed.</summary>
    public override void Close(SystemAction? callBack)
    {
        StopOpening();
        _leftArrow.RunAction(new ActionColorTo(Palette.WhiteTransparent, FadeSeconds));
        _rightArrow.RunAction(Delayed(0.1f, new ActionColorTo(Palette.WhiteTransparent, FadeSeconds)));
        for (var j = 0; j < PAGES; j++)
            _dots[j].RunAction(Delayed(0.1f * j, new ActionColorTo(Palette.WhiteTransparent, 0.4f)));
        foreach (var npc in _npcs)
            npc.RunAction(Delayed(TileDelay(), new ActionColorTo(Palette.WhiteTransparent, FadeSeconds)));
        _counter.RunAction(Delayed(0.4f, new ActionOpacityTo(0f, FadeSeconds)));
        _title.RunAction(new ActionSequence(
            new ActionDelay(0.6f),
            new ActionOpacityTo(0f, FadeSeconds),
            new ActionCallFunc(_ =>
            {
                callBack?.Invoke();
                EngineObject.Destroy(SceneObject);
            })));
    }

    /// <summary>A close that comes while the opening still runs takes over from it.</summary>
    private void StopOpening()
    {
        _title.StopAllActions();
        _counter.StopAllActions();
        _leftArrow.StopAllActions();
        _rightArrow.StopAllActions();
        foreach (var dot in _dots)
            dot.StopAllActions();
        foreach (var npc in _npcs)
            npc.StopAllActions();
    }

    /// <summary>Tiles start a little apart, so the page does not blink on all at once.</summary>
    private static float TileDelay() => 0.2f + (0.4f * (float)global::Help.Random.NextDouble());

    private static ActionSequence Delayed(float seconds, ActionFiniteTime action) => new(new ActionDelay(seconds), action);
}
