using System;
using System.Collections;
using System.Collections.Generic;
using Valmora.Engine;

namespace Pellan;

public partial class SceneController
{
    /// <summary>The persistent root of the social-network plug-in, which scene sweeps leave alone.</summary>
    public const string SocialNetworkRootName = "SocialNetworkRoot";

    /// <summary>
    /// Calls <paramref name="proc"/> for every active root object of the loaded scenes (kept objects included) except
    /// the controller's own, hidden ones, the <paramref name="exclusions"/> and the social-network root.
    /// </summary>
    public void ForEachRootSceneObject(ICollection<SceneObject>? exclusions, Action<SceneObject> proc)
    {
        var roots = new List<SceneObject>();
        foreach (var scene in EngineScenes.Loaded)
        {
            scene.GetRoots(roots);
        }

        EngineScenes.KeptAcrossLoads.GetRoots(roots);
        foreach (var root in roots)
        {
            if (IsSwept(root, exclusions))
            {
                proc(root);
            }
        }
    }

    public void DestroyAllObjects(ICollection<SceneObject>? exclusions) =>
        ForEachRootSceneObject(exclusions, EngineObject.DestroyImmediate);

    /// <summary>Hands the message to every receiver on the swept roots and their children.</summary>
    public void BroadcastMessageInScene(string methodName) =>
        ForEachRootSceneObject(null, root =>
        {
            var receivers = new List<IMessageReceiver>();
            root.GetComponentsInChildren(receivers);
            foreach (var receiver in receivers)
            {
                receiver.OnMessage(methodName);
            }
        });

    /// <summary>Issues a GET and calls back with the finished request, whether it succeeded or not.</summary>
    public void HttpRequest(string url, Action<WebRequest> callback) => StartRoutine(Request(url, callback));

    private bool IsSwept(SceneObject root, ICollection<SceneObject>? exclusions) =>
        root.IsAlive()
        && root.ActiveInHierarchy
        && root.Transform.Parent is null
        && root != SceneObject
        && !root.HiddenInHierarchy
        && exclusions?.Contains(root) != true
        && root.Name != SocialNetworkRootName;

    private static IEnumerator Request(string url, Action<WebRequest> callback)
    {
        var request = WebRequest.Get(url);
        yield return request;
        callback(request);
    }
}
