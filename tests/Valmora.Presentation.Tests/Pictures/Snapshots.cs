using System.IO;
using System.Numerics;
using Valmora.Desktop.Rendering;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Pictures;

/// <summary>
/// Launches drawn by the real OpenGL renderer offscreen. These run in the test's own load context, since the
/// executable's assembly is not one a fresh context reloads; each sets the statics it depends on.
/// </summary>
internal static class Snapshots
{
    public const string Collection = "Pictures";

    public static string Folder
    {
        get
        {
            var folder = Path.Combine(Path.GetTempPath(), "valmora-text-and-effects");
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    public static Play Start(int width, int height)
    {
        var play = Play.Start(new PlayOptions { WindowSize = new PixelSize(width, height) });
        play.Host.WindowSize = new PixelSize(width, height);
        return play;
    }

    public static Camera AddCamera(Color background)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(320f, 568f, -10f);
        camera.Background = background;
        return camera;
    }

    /// <summary>A flat rectangle in vertex colours, from its lower-left corner.</summary>
    public static MeshRenderer Band(float x, float y, float w, float h, Color bottom, Color top, float z = 5f)
    {
        var renderer = new SceneObject("Band").AddComponent<MeshRenderer>();
        renderer.Transform.Position = new Vector3(x, y, z);
        renderer.Material = new Material(Shader.Find(Shader.SpritesDefault), "Band");
        var mesh = new Mesh("Band")
        {
            Vertices = [new(0f, 0f, 0f), new(0f, h, 0f), new(w, h, 0f), new(w, 0f, 0f)],
            Colors = [bottom, top, top, bottom],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateBounds();
        renderer.Mesh = mesh;
        return renderer;
    }

    /// <summary>Draws the last frame, keeps it as a PNG in <see cref="Folder"/> and returns the picture.</summary>
    public static Texture2D Save(Play play, int width, int height, string name)
    {
        using var gl = GlSnapshot.Open(width, height);
        return gl.SavePng(play.World.LastFrame, Path.Combine(Folder, name));
    }

    public static float Pixels(int width) => width / 640f;
}
