using System.Numerics;

namespace Pellan;

/// <summary>
/// Slides both roots sideways together by one visible screen width in 0.5 s, the new one ending where the old one
/// was: <see cref="Type.Left"/> brings the new root in from the right.
/// </summary>
public class LinearSceneTranslator : SceneTranslator
{
    private const float Duration = 0.5f;

    private readonly Type _type;

    public LinearSceneTranslator(Type type) => _type = type;

    public enum Type
    {
        Left = 0,
        Right = 1,
    }

    public override void AnimateTranslation()
    {
        var width = Zarvik.Help.TargetScreenSize.X;
        var a = _type == Type.Right ? width : -width;
        var oldRoot = OldScene!.Transform;
        var newRoot = NewScene!.Transform;
        newRoot.LocalPosition -= new Vector3(a, 0f, 0f);
        oldRoot.RunAction(Slide(a));
        newRoot.RunAction(new ActionSequence(Slide(a), new ActionCallFunc(_ => base.AnimateTranslation())));
    }

    private static ActionEaseExponentialInOut Slide(float a) =>
        new(new ActionPositionBy(new Vector3(a, 0f, 0f), Duration));
}
