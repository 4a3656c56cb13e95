using System;
using System.Collections;
using Valmora.Engine;

namespace Pellan;

/// <summary>Text downloads on a scene object of their own, "Web", made on first use.</summary>
public sealed class Web : Component
{
    private static Web? _instance;

    public static Web instance => _instance.IsAlive() ? _instance : _instance = new SceneObject("Web").AddComponent<Web>();

    /// <summary>Issues a GET and calls back with the response text, or with none when the text is empty.</summary>
    public static void GetText(string url, Action<string?>? callback) => instance.StartRoutine(Download(url, callback));

    private static IEnumerator Download(string url, Action<string?>? callback)
    {
        var request = WebRequest.Get(url);
        yield return request;
        var text = request.Text;
        callback?.Invoke(string.IsNullOrEmpty(text) ? null : text);
    }
}
