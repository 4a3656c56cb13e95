using System;
using System.Collections;
using Valmora.Engine;

namespace Orvo.Cms;

/// <summary>
/// Runs one service's update routine to its end as a routine of its own. An error, whether raised by
/// <see cref="OrvoCmsService.ProcessUpdate"/> or by a step of its routine, is logged and gives UnhandledException;
/// a routine that ends (or none at all) without a result counts as Ok.
/// </summary>
public sealed class ServiceUpdaterContext : IServiceUpdaterContext, IEnumerator
{
    private readonly RoutineStepper _routine;
    private Exception? _exception;
    private ServiceUpdaterResult _result;

    public ServiceUpdaterContext(OrvoCmsService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        IEnumerator? routine = null;
        try
        {
            routine = service.ProcessUpdate(this);
        }
        catch (Exception e)
        {
            Fail(e);
        }

        _routine = new RoutineStepper(routine);
    }

    public ServiceUpdaterResult Result
    {
        get => _result;
        set => _result = value;
    }

    public bool Succeeded => _result == ServiceUpdaterResult.Ok;

    public Exception? Exception => _exception;

    public object? Current => _routine.Current;

    public bool MoveNext()
    {
        if (_exception is not null)
        {
            return false;
        }

        try
        {
            if (_routine.Step())
            {
                return true;
            }
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }

        if (_result == ServiceUpdaterResult.Undefined)
        {
            _result = ServiceUpdaterResult.Ok;
        }

        return false;
    }

    public void Reset() => throw new NotSupportedException("A service update runs once.");

    private void Fail(Exception e)
    {
        Log.Exception(e);
        _exception = e;
        _result = ServiceUpdaterResult.UnhandledException;
    }
}
