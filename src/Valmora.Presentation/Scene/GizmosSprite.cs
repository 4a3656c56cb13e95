using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>
/// A preview of one atlas sprite for tools that show content outside play: it keeps a quad mesh of the sprite and
/// its page material, and draws them only while the application is not playing.
/// </summary>
public sealed class GizmosSprite
{
    private Material? _previewMaterial;
    private Mesh? _previewMesh;
    private string? _atlasPath;
    private string? _atlasSpriteName;

    public Mesh? PreviewMesh => _previewMesh;

    public Material? PreviewMaterial => _previewMaterial;

    /// <summary>Previews the named sprite of the atlas at <paramref name="atlasPath"/>; the same pair again does nothing.</summary>
    public void SetSprite(string atlasPath, string spriteName)
    {
        if (atlasPath == _atlasPath && spriteName == _atlasSpriteName)
        {
            return;
        }

        var atlas = RuntimeTools.LoadSpriteCollectionData(atlasPath, throwException: false);
        var shown = Build(atlas, spriteName);
        _atlasPath = shown ? atlasPath : null;
        _atlasSpriteName = shown ? spriteName : null;
    }

    /// <summary>The same from a loaded atlas, remembered by its name; none does nothing.</summary>
    public void SetSprite(Atlas? atlas, string spriteName)
    {
        if (atlas is null || (atlas.Name == _atlasPath && spriteName == _atlasSpriteName))
        {
            return;
        }

        _atlasPath = atlas.Name;
        _atlasSpriteName = Build(atlas, spriteName) ? spriteName : null;
    }

    /// <summary>What the owner's disabling does: the mesh goes at once.</summary>
    public void OnDisable() => DropMesh();

    /// <summary>Draws the preview through <paramref name="transform"/>'s placement, except while playing.</summary>
    public void DrawGizmos(Transform transform, bool drawNow)
    {
        if (Application.IsPlaying || _previewMaterial is null || _previewMesh is null)
        {
            return;
        }

        Graphics.DrawMesh(_previewMesh, transform.LocalToWorld, _previewMaterial, transform.SceneObject.Layer);
    }

    private bool Build(Atlas? atlas, string spriteName)
    {
        DropMesh();
        if (atlas?.Find(spriteName) is not { } sprite)
        {
            _previewMaterial = null;
            return false;
        }

        var min = -sprite.Pivot * sprite.Size;
        _previewMesh = RuntimeTools.CreateQuadMesh(min.X, min.Y, sprite.Size.X, sprite.Size.Y, Color.White);
        _previewMesh.Uv = QuadUv(atlas.UvRect(sprite));
        _previewMaterial = AtlasMaterials.For(atlas.PageOf(sprite));
        return true;
    }

    private static Vector2[] QuadUv(Rect uv) =>
        [new(uv.X, uv.Y), new(uv.X, uv.YMax), new(uv.XMax, uv.YMax), new(uv.XMax, uv.Y)];

    private void DropMesh()
    {
        EngineObject.DestroyImmediate(_previewMesh);
        _previewMesh = null;
    }
}
