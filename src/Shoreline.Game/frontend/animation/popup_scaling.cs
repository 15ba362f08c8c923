using System.Numerics;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Frontend.Animation;

/// <summary>A pop-in: each showing scales the element from <see cref="initial_scale_factor"/> to <see cref="final_scale_factor"/>, optionally in time with a sound.</summary>
public sealed class popup_scaling : curve_effect
{
    public const float sound_effect_point = 0.3f;

    public float initial_scale_factor;
    public float final_scale_factor = 1f;
    /// <summary>The pop-in follows the length of <see cref="hit_sound"/>.</summary>
    public bool is_sound_depended;
    public AudioClip? hit_sound;
    public AudioSource? sound_player;
    /// <summary>The played clip's length; 0 when no clip played at the last showing.</summary>
    public float sound_time;
    /// <summary>Created once per showing at <see cref="sound_effect_point"/> in sound-driven mode.</summary>
    public Template? sound_end_effect;
    public float instantiate_z_pos = -22f;

    protected override float frozen_threshold => 0.1f;
    protected override float frozen_step => 0.03f;
    protected override float frozen_factor => curve.Evaluate(incrementStep);

    // a muted or missing sound gives no length to follow, so the pop-in falls back on its speed and still ends
    protected override float running_step =>
        is_sound_depended && sound_time > 0f ? Time.DeltaTime / sound_time : speed * Time.DeltaTime;

    protected override void start_state(bool first)
    {
        set_scale(initial_scale_factor);
        sound_time = 0f;
        if (!is_sound_depended || GameManager1.isSoundMute || hit_sound == null || sound_player == null) return;
        sound_player.PlayOneShot(hit_sound, 1f);
        sound_time = hit_sound.Length;
    }

    protected override void blend(float factor) =>
        set_scale(thisTransform!.LocalScale.X + (final_scale_factor - thisTransform.LocalScale.X) * Math.Clamp(factor, 0f, 1f));

    protected override void trigger()
    {
        if (is_sound_depended)
        {
            if (incrementStep < sound_effect_point || once) return;
            once = true;
            if (sound_end_effect == null) return;
            var at = thisTransform!.Position;
            Instantiate(sound_end_effect, new Vector3(at.X, at.Y, instantiate_z_pos), Quaternion.Identity);
        }
        else if (incrementStep >= 1f)
        {
            show_next_once();
        }
    }

    private void set_scale(float s) => thisTransform!.LocalScale = new Vector3(s, s, s);
}
