using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>The material resources of the procedural meshes, made in code and registered under their paths.</summary>
public static class MeshMaterials
{
    public const string ImagesAtlas = "Atlases/Images/Images";

    public static void Register()
    {
        // The fog's picture is cut out of its atlas page's pixels when the fog first shows.
        AssetLoaders.KeepPixels(ImagesAtlas);
        Resources.Register(ShurikenMesh.MaterialPath, Hole);
        Resources.Register(PolygonMesh.MaterialPath, () => new Material(Shader.Find(Shader.PolygonMesh), "PolygonMesh"));
        Resources.Register("Materials/RadialGradient", RadialGradient);
    }

    /// <summary>The fog: white, clear at its centre texel and opaque at its edge, tinted by the material colour.</summary>
    private static Material Hole()
    {
        var material = new Material(Shader.Find(Shader.Hole), "Hole");
        if (Resources.Load<Atlas>(ImagesAtlas) is { } atlas && atlas.Find("Hole") is { } sprite)
        {
            material.MainTexture = Cut(atlas, sprite);
        }
        else
        {
            Log.Warning($"The fog picture 'Hole' is missing from {ImagesAtlas}; the fog draws solid");
        }

        return material;
    }

    private static Material RadialGradient()
    {
        var material = new Material(Shader.Find(Shader.RadialGradient), "RadialGradient");
        material.SetColor("_color1", new Color(0f, 0f, 0f, 0.35f));
        material.SetColor("_color2", new Color(0f, 0f, 0f, 0.85f));
        material.SetFloat("_spread", 0f);
        material.SetFloat("_opacity", 1f);
        return material;
    }

    // The hole's uvs span 0 to 1, so the picture is copied out of its atlas page into a texture of its own.
    private static Texture2D Cut(Atlas atlas, SpriteDefinition sprite)
    {
        var page = atlas.PageOf(sprite);
        var uv = atlas.UvRect(sprite);
        var (x0, y0) = ((int)System.MathF.Round(uv.XMin * page.Width), (int)System.MathF.Round(uv.YMin * page.Height));
        var (w, h) = ((int)System.MathF.Round(uv.Width * page.Width), (int)System.MathF.Round(uv.Height * page.Height));
        var texture = new Texture2D(w, h, TextureFormat.Rgba32, "Hole") { PremultipliedAlpha = page.PremultipliedAlpha };
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                texture.SetPixel(x, y, page.GetPixel(x0 + x, y0 + y));
            }
        }

        texture.Apply();
        return texture;
    }
}
