using Valmora.Engine;

namespace Orvo;

/// <summary>An optional start-up splash, shown by <see cref="Game"/> at launch and removed by its own scene.</summary>
public class LoadingSplash : Component
{
    /// <summary>Seconds before the splash goes when <see cref="Destroy"/> is given a negative delay.</summary>
    public float DestroyingDelay;

    public virtual void Show() => SceneObject.SetActive(true);

    /// <summary>Destroys the splash's object after <paramref name="delayTime"/> seconds of scaled time.</summary>
    public virtual void Destroy(float delayTime)
    {
        if (delayTime < 0f)
        {
            delayTime = DestroyingDelay;
        }

        EngineObject.Destroy(SceneObject, delayTime);
    }
}
