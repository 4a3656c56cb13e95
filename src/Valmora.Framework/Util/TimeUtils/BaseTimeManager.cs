using Orvo.Singletons;
using Valmora.Engine;

namespace Orvo.TimeUtils;

/// <summary>
/// The frame time smoothed over one second of frames: the mean of the last target-frame-rate frame times, used
/// once that many frames were seen; until then the engine's scaled frame time.
/// </summary>
public class BaseTimeManager : EngineSingleton<BaseTimeManager>, ITimeManager
{
    /// <summary>The engine runs no fixed-rate loop; this is the step one would take, fifty a second.</summary>
    public const float EngineFixedStep = 0.02f;

    private const int DefaultWindow = 60;

    private float? _avgFrameTime;
    private int _counter;
    private int _initializationCounter;
    private float[] _lastFrameTimes = [];

    public static float DeltaTime => Instance?._avgFrameTime ?? Time.Delta;

    public static float FixedDeltaTime => EngineFixedStep;

    public float GetDeltaTime() => DeltaTime;

    public float GetFixedDeltaTime() => FixedDeltaTime;

    /// <summary>One entry per frame of the target rate (60 without one); the frame of creation is the first step.</summary>
    public override void Init(SceneObject root)
    {
        var rate = EngineApplication.TargetFrameRate;
        _lastFrameTimes = new float[rate > 0 ? rate : DefaultWindow];
        Step();
    }

    protected override void OnUpdate() => Step();

    private void Step()
    {
        if (_lastFrameTimes.Length == 0)
        {
            return;
        }

        _counter = (_counter + 1) % _lastFrameTimes.Length;
        _lastFrameTimes[_counter] = Time.Delta;
        var sum = 0f;
        foreach (var frameTime in _lastFrameTimes)
        {
            sum += frameTime;
        }

        if (_initializationCounter < _lastFrameTimes.Length)
        {
            _initializationCounter++;
        }
        else
        {
            _avgFrameTime = sum / _lastFrameTimes.Length;
        }
    }
}
