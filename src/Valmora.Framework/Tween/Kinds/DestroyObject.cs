using Valmora.Engine;

namespace Tween;

/// <summary>Destroys an engine object once: at the end of the frame, or after a delay of scaled time.</summary>
public class DestroyObject : TweenInstant
{
    private EngineObject? _obj;
    private readonly float _delay;

    public DestroyObject(EngineObject obj, float delay)
    {
        _obj = obj;
        _delay = delay;
    }

    public override void Update(float f)
    {
        if (_obj.IsAlive())
        {
            if (_delay <= 0f)
            {
                EngineObject.Destroy(_obj);
            }
            else
            {
                EngineObject.Destroy(_obj, _delay);
            }
        }

        _obj = null;
    }
}
