using System;
using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// One person's tile in the gallery: the bust and the name once met, else a dark silhouette named "???" that
/// ignores taps. A tap on a met person opens the person's dialog again.
/// </summary>
public sealed class NpcControl : KGUI
{
    private const float IconScale = 0.7f;
    private const string LockedName = "???";

    /// <summary>One flat-coloured copy of the busts' material, shared by every silhouette.</summary>
    private static Material? _lockedMaterial;

    private KSprite _icon = null!;
    private KText _name = null!;
    private bool _locked;

    /// <summary>The bust's colour; setting it applies only the opacity, to the bust and the name, so silhouettes stay dark.</summary>
    public override Color Color
    {
        get => _icon?.Color ?? _color;
        set
        {
            _color = value;
            if (_icon is null)
                return;
            _icon.Color = _icon.Color with { A = value.A };
            _name.Color = _name.Color with { A = value.A };
        }
    }

    public override void Load() => throw new NotSupportedException("NpcControl: Loading without parameters not supported!");

    /// <summary>Builds the tile of person <paramref name="npc"/>; 1 when the person has been met, else 0.</summary>
    public int Load(int npc)
    {
        _locked = !Player.RealPlayer.GetNpcUnlocked(npc);
        AddIcon(npc);
        AddName(npc);
        PlaceParts();
        ListenForTaps(npc);
        base.Load();
        return _locked ? 0 : 1;
    }

    private void AddIcon(int npc)
    {
        _icon = transform.AddSprite("Icon", Vector3.Zero, Atlases.NPC, npc.ToString(CultureInfo.InvariantCulture));
        _icon.Scale = new Vector3(IconScale, IconScale, 1f);
        if (_locked && _icon.Sprite is { } bust)
            bust.Material = LockedMaterial(bust.Material);
    }

    private void AddName(int npc)
    {
        var text = _locked ? LockedName : LangLibrary.GetText("Person." + npc.ToString(CultureInfo.InvariantCulture));
        _name = transform.AddText("Name", Vector3.Zero, Fonts.Officina, 22, Palette.AlmostBlack, text);
    }

    /// <summary>The name stands under the bust by the picture's full height, transparent margins included.</summary>
    private void PlaceParts()
    {
        _icon.transform.LocalPosition = new Vector3(0f, (_name.Size.Y * 0.5f) + 20f, -1f);
        var height = _icon.Sprite?.LocalBounds.Size.Y ?? 0f;
        _name.transform.LocalPosition = new Vector3(0f, 85f - (height * 0.5f), -3f);
    }

    private void ListenForTaps(int npc)
    {
        _icon.SceneObject.AddComponent<BoxCollider2D>();
        var tap = _icon.SceneObject.AddComponent<TapGesture>();
        tap.StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended && !_locked)
                SceneController.Instance!.DialogsPool.ShowDialog(Dialogs.HistoricalPerson(npc, null));
        };
    }

    private static Material LockedMaterial(Material? bust)
    {
        if (_lockedMaterial.IsAlive())
            return _lockedMaterial;
        _lockedMaterial = bust is null ? new Material(Shader.Find(Shader.SimpleColor), "Locked") : new Material(bust, "Locked");
        _lockedMaterial.Shader = Shader.Find(Shader.SimpleColor);
        _lockedMaterial.Color = Palette.DarkBack;
        return _lockedMaterial;
    }
}
