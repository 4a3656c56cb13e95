/*
 * Loads the fire, cloud and confetti effects and follows each through its life: start, steady
 * state, stop and final clean-up. Particle templates have to be registered before an effect is
 * loaded or shown. Frames of fixed length make the fades exact, while the random tail of a
 * particle burst is awaited with play.Until and a time limit.
 */
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Effects;

public sealed class EffectTests
{
    [Fact]
    public void The_fire_fades_its_crackle_in_over_three_seconds_and_out_at_the_given_speed() => Isolated.Run(static play =>
    {
        ParticleTemplates.Register();
        var fire = Resources.Load<Template>(ParticleTemplates.FirePath)!.Instantiate().GetComponent<Fire>()!;
        var sound = fire.GetComponent<AudioSource>()!;
        Assert.NotNull(sound.Clip);
        Assert.Equal(new Vector3(Zarvik.Help.ScreenCenter.X, -60f, -1f), fire.Particle!.Transform.Position);
        Assert.Equal(Zarvik.Help.TargetScreenSize.X, fire.Smoke!.Shape.Length);

        fire.StartEffect();
        // Six frames of 0.25 s make 1.5 s, half of the three-second fade, so the volume is 0.5.
        play.Frames(6, 0.25f);
        Assert.Equal(0.5f, sound.Volume, 3);
        // The total is now 3.5 s, past the end of the fade, so this also shows that the volume
        // stops at 1.
        play.Frames(8, 0.25f);
        Assert.Equal(1f, sound.Volume);

        fire.StopEffect(2f);
        // The argument multiplies the fade rate: at speed 2 the volume falls by 2/3 a second, so
        // 0.75 s takes it from 1 to 0.5 and 1.5 s to silence.
        play.Frames(3, 0.25f);
        Assert.Equal(0.5f, sound.Volume, 3);
        play.Frames(3, 0.25f);
        Assert.False(sound.IsPlaying);
        // The sound ends before the particles do, so the object stays active until the last of
        // them has died and only then switches itself off.
        play.Until(() => !fire.SceneObject.Active, 5f, "the last flames die and the fire goes dark");
        Assert.False(fire.Sparkles!.IsAlive);
    });

    [Fact]
    public void The_fire_follows_the_muted_effects_channel_on_the_next_frame() => Isolated.Run(static play =>
    {
        ParticleTemplates.Register();
        var manager = SoundManagerObject.Build<Zarvik.SoundManager>();
        var fire = Resources.Load<Template>(ParticleTemplates.FirePath)!.Instantiate().GetComponent<Fire>()!;
        var sound = fire.GetComponent<AudioSource>()!;
        fire.StartEffect();

        manager.MuteSfx = true;
        // The mute flag is checked after one step because the fire picks up the manager's setting
        // during its frame update.
        play.Step();
        Assert.True(sound.Mute);
        manager.MuteSfx = false;
        play.Step();
        Assert.False(sound.Mute);
    });

    [Fact]
    public void Clouds_sit_beyond_the_sides_and_go_once_their_last_puff_is_gone() => Isolated.Run(static play =>
    {
        ParticleTemplates.Register();
        var clouds = Resources.Load<Template>(ParticleTemplates.CloudsPath)!.Instantiate().GetComponent<Clouds>()!;
        clouds.StartEffect();
        play.Frames(8, 0.25f);
        // Each side emitter sits 130 units outside the screen edge, measured from the centre the
        // parent stands on.
        var side = (Zarvik.Help.TargetScreenSize.X / 2f) + 130f;
        Assert.Equal(Zarvik.Help.ScreenCenter + new Vector3(0f, 0f, -15f), clouds.Transform.Position);
        Assert.Equal(new Vector3(-side, 0f, 0f), clouds.Left!.Transform.LocalPosition);
        Assert.True(clouds.Right!.ParticleCount > 0);

        clouds.Destroy();
        // Destroy here only begins the end: one second later the object must still exist, since
        // puffs already in the air are left to finish.
        play.Frames(4, 0.25f);
        Assert.True(clouds.IsAlive(), "puffs still drift");
        play.Until(() => !clouds.IsAlive(), 15f, "the clouds leave once empty");
    });

    [Fact]
    public void Every_confetti_is_new_spans_the_screen_above_its_top_and_removes_itself() => Isolated.Run(static play =>
    {
        ParticleTemplates.Register();
        var first = Confetti.Show()!;
        var second = Confetti.Show()!;
        Assert.NotSame(first, second);
        Assert.Equal(new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.TargetScreenMax.Y + 50f, -1f), first.Transform.Position);
        Assert.Equal(new Vector3(Zarvik.Help.ScreenSize.X, 1f, 1f), first.Transform.LocalScale);

        var removed = 0;
        // Counts removals, so that the last assertion catches a callback that runs twice as well
        // as one that never runs.
        first.GetComponent<ParticleAutodestroy>()!.OnDestroyCallback = () => removed++;
        play.Step();
        Assert.True(first.ParticleCount > 0);
        play.Until(() => !first.IsAlive(), 10f, "the burst ends");
        play.Step();
        Assert.Equal(1, removed);
    });
}
