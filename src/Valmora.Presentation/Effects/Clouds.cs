using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Particles;

namespace Pellan;

/// <summary>Two banks of mist just outside the screen's sides that drift inward while they play.</summary>
public class Clouds : Component
{
    public ParticleSystem? Left;

    public ParticleSystem? Right;

    private bool _isDestroying;

    public void StartEffect()
    {
        Left?.Play();
        Right?.Play();
    }

    public void StopEffect()
    {
        Left?.Stop();
        Right?.Stop();
    }

    /// <summary>Stops the mist and removes the clouds once their last puff is gone.</summary>
    public void Destroy()
    {
        StopEffect();
        _isDestroying = true;
    }

    // Placed at creation, as the fire is, rather than on the first frame: a relaunch into a plague makes the clouds
    // while the game screen is built, and by its first frame the screen has begun to slide in from aside, which
    // left the banks a screen's width off to the left.
    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 0f, -15f);
        var side = (Zarvik.Help.TargetScreenSize.X / 2f) + 130f;
        Place(Left, -side);
        Place(Right, side);
    }

    protected override void OnUpdate()
    {
        if (_isDestroying && !(Left?.IsAlive ?? false) && !(Right?.IsAlive ?? false))
        {
            EngineObject.Destroy(SceneObject);
        }
    }

    private static void Place(ParticleSystem? system, float x)
    {
        if (system is not null)
        {
            system.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        }
    }
}
