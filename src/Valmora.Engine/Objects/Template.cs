using System;

namespace Valmora.Engine;

/// <summary>
/// A reusable object tree, built by a registered factory. The whole tree is built and parented before any OnCreate
/// of it runs.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> _build;

    public Template(string path, Func<SceneObject> build)
    {
        Path = path;
        _build = build;
    }

    public string Path { get; }

    public SceneObject Instantiate(Transform? parent = null) =>
        World.Current.Building.Run(() =>
        {
            var root = _build();
            if (parent is not null)
            {
                root.Transform.SetParent(parent, keepWorldPlacement: false);
            }

            return root;
        });
}
