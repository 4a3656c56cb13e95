/*
 * Switches two independent effects on and off: bomb shadows for a war, and mist with clouds or
 * fire for a cataclysm. Flags record what is running, so a repeated start of the bombing, the
 * clouds or the fire does nothing. The shadows, clouds and fire are built on first use and kept
 * for the next time, while the mist is let go on each stop and generated again.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// The lasting effects of a war (falling bomb shadows) and of a cataclysm (fog with clouds or fire); made once and
// reused across screens.
public sealed partial class Gameplay
{
    private static readonly Vector2 BombShadowSize = new(60f, 60f);

    private ShurikenMesh? _fog;
    private Fire? _fire;
    private Clouds? _clouds;
    private bool _isFire;
    private bool _isClouds;
    private FallingBombsEffect? _bombShadows;
    private bool _isBombing;

    public void StartWarEffect()
    {
        if (_isBombing)
            return;
        _isBombing = true;
        _bombShadows ??= CreateBombShadows();
        _bombShadows.EmissionEnabled = true;
    }

    public void StopWarEffect()
    {
        if (!_isBombing)
            return;
        _isBombing = false;
        // The flag is set only in StartWarEffect, which also makes the effect, so the field is
        // filled here. Only emission stops; the object stays for the next war.
        _bombShadows!.EmissionEnabled = false;
    }

    public void StartCataclysmEffect(bool isPlague)
    {
        // A start while a mist is held keeps that mist and its colour, whatever isPlague says now.
        _fog ??= Zarvik.Help.GenerateMist(isPlague ? Palette.PlagueFog : Palette.FireFog, AttachFog);
        if (isPlague)
            StartClouds();
        else
            StartFire();
    }

    public void StopCataclysmEffect(float speed)
    {
        if (_fog.IsAlive())
            Zarvik.Help.DispelMist(_fog, speed);
        // Dropped at once, without waiting for the mist to clear, so the next start generates a
        // new one in its own colour.
        _fog = null;
        if (_isFire)
        {
            _isFire = false;
            _fire!.StopEffect(speed);
        }
        else if (_isClouds)
        {
            _isClouds = false;
            _clouds!.StopEffect();
        }
    }

    private FallingBombsEffect CreateBombShadows()
    {
        var effect = new SceneObject("FallingBombsEffect").AddComponent<FallingBombsEffect>();
        effect.EmissionWidth = Zarvik.Help.TargetScreenSize.X;
        effect.BombSize = BombShadowSize;
        effect.transform.SetParent(transform, keepWorldPlacement: false);
        var local = transform.LocalPosition;
        // Subtracting the screen's local position cancels the parent's offset: with a width of
        // 1000 and local.X of 500, x is 0. The height is one shadow, 60, above the top edge.
        effect.transform.LocalPosition = new Vector3(
            (effect.EmissionWidth * 0.5f) - local.X,
            Zarvik.Help.TargetScreenMax.Y + effect.BombSize.Y - local.Y,
            -11f);
        return effect;
    }

    // The fog settles on its own; once it has, it moves under the game screen so that it dies with the scene.
    private void AttachFog()
    {
        if (_fog.IsAlive() && this.IsAlive())
            _fog.transform.SetParent(transform, keepWorldPlacement: true);
    }

    private void StartClouds()
    {
        // A failed make leaves the field null and the flag off, so the next start tries again.
        if (_isClouds || (_clouds ??= MakeClouds()) is not { } clouds)
            return;
        _isClouds = true;
        clouds.StartEffect();
    }

    private void StartFire()
    {
        if (_isFire || (_fire ??= MakeFire()) is not { } fire)
            return;
        _isFire = true;
        fire.StartEffect();
    }

    private Clouds? MakeClouds()
    {
        var clouds = Made<Clouds>(ParticleTemplates.CloudsPath);
        SetOrder(clouds?.Left, 4);
        SetOrder(clouds?.Right, 4);
        return clouds;
    }

    private Fire? MakeFire()
    {
        if (Made<Fire>(ParticleTemplates.FirePath) is not { } fire)
            return null;
        // Applied once, when the fire is made, so later restarts don't shift it further.
        fire.Transform.Position += new Vector3(0f, -30f, -9f);
        SetOrder(fire.Particle, 6);
        SetOrder(fire.Smoke, 4);
        SetOrder(fire.Sparkles, 5);
        return fire;
    }

    /// <summary>The effect of a particle template, made under the game screen; none, with a warning, without the template.</summary>
    private T? Made<T>(string path)
        where T : Component
    {
        // A missing template and a template without the component both end here.
        if (Resources.Load<Template>(path)?.Instantiate().GetComponent<T>() is not { } effect)
        {
            Log.Warning($"The particle template {path} is missing; the cataclysm shows without it");
            return null;
        }

        effect.Transform.SetParent(transform, keepWorldPlacement: true);
        return effect;
    }

    private static void SetOrder(Renderer? renderer, int order)
    {
        if (renderer is not null)
            renderer.SortingOrder = order;
    }
}
