using Valmora.Engine;

namespace Pellan;

/// <summary>Destroys an engine object (at the end of the frame) once; later updates find nothing left to do.</summary>
public class ActionDestroy : ActionInstant
{
    protected EngineObject? _obj;

    public ActionDestroy(EngineObject? obj) => _obj = obj;

    public override void Update(float f)
    {
        if (_obj.IsAlive())
        {
            EngineObject.Destroy(_obj);
        }

        _obj = null;
    }
}
