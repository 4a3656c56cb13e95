namespace Orvo;

/// <summary>A full screen of the framework's scene manager, drawn by the world camera.</summary>
public class SceneScreen : RootObject
{
    protected override void OnFirstFrame() => PutCanvasOn(Game.Instance?.WorldCamera, 0f);
}
