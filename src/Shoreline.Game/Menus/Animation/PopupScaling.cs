using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Menus.Animation;

/// <summary>A pop-in: each showing scales the element from <see cref="InitialScaleFactor"/> to <see cref="FinalScaleFactor"/>, optionally in time with a sound.</summary>
public sealed class PopupScaling : CurveEffect
{
    public const float SoundEffectPoint = 0.3f;

    public float InitialScaleFactor;
    public float FinalScaleFactor = 1f;
    /// <summary>The pop-in follows the length of <see cref="HitSound"/>.</summary>
    public bool IsSoundDepended;
    public AudioClip? HitSound;
    public AudioSource? SoundPlayer;
    /// <summary>The played clip's length; 0 when no clip played at the last showing.</summary>
    public float SoundTime;
    /// <summary>Created once per showing at <see cref="SoundEffectPoint"/> in sound-driven mode.</summary>
    public Template? SoundEndEffect;
    private float _instantiateZPos = -22f;

    protected override float FrozenThreshold => 0.1f;
    protected override float FrozenStep => 0.03f;
    protected override float FrozenFactor => Curve.Evaluate(IncrementStep);

    // a muted or missing sound gives no length to follow, so the pop-in falls back on its speed and still ends
    protected override float RunningStep =>
        IsSoundDepended && SoundTime > 0f ? Time.DeltaTime / SoundTime : Speed * Time.DeltaTime;

    protected override void StartState(bool first)
    {
        SetScale(InitialScaleFactor);
        SoundTime = 0f;
        if (!IsSoundDepended || World.Session.Audio.IsSoundMute || HitSound == null || SoundPlayer == null) return;
        SoundPlayer.PlayOneShot(HitSound, 1f);
        SoundTime = HitSound.Length;
    }

    protected override void Blend(float factor) =>
        SetScale(ThisTransform!.LocalScale.X + (FinalScaleFactor - ThisTransform.LocalScale.X) * Math.Clamp(factor, 0f, 1f));

    protected override void Trigger()
    {
        if (IsSoundDepended)
        {
            if (IncrementStep < SoundEffectPoint || Once) return;
            Once = true;
            if (SoundEndEffect == null) return;
            var at = ThisTransform!.Position;
            Instantiate(SoundEndEffect, new Vector3(at.X, at.Y, _instantiateZPos), Quaternion.Identity);
        }
        else if (IncrementStep >= 1f)
        {
            ShowNextOnce();
        }
    }

    private void SetScale(float s) => ThisTransform!.LocalScale = new Vector3(s, s, s);
}
