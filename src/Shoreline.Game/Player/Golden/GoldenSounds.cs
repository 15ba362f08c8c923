using Shoreline.Game.Audio;
using Shoreline.Engine.Audio;

namespace Shoreline.Game.Player.Golden;

/// <summary>The golden bullet's sounds, synthesised once: a ringing shot, a whoosh that rises as it flies and a heavy hit.</summary>
public static class GoldenSounds
{
    public static readonly AudioClip Fire = Mix.Render("golden_fire", 0.9f, m =>
    {
        Weapons.Shot(m, 0f, 0.8f, 65f, 0.7f, 701);
        Synth.Ring(m, 0.005f, 1320f, 0.12f, 0.35f);
    }, peak: 0.95f);

    public static readonly AudioClip Moving = Mix.Render("golden_moving", 1.2f, m =>
    {
        Weapons.Whoosh(m, 0f, 1.2f, 0.7f, 300f, 3000f, 0.8f, 711);
        Synth.Tone(m, 0f, 1.2f, 90f, 140f, 0.4f, 3f, 0.25f, Wave.SoftSaw);
    }, peak: 0.7f);

    // short enough to finish before its source goes half a second after the impact
    public static readonly AudioClip Hit = Mix.Render("golden_hit", 0.45f, m =>
    {
        Synth.Tone(m, 0f, 0.45f, 110f, 38f, 0.001f, 0.12f, 1.2f);
        Synth.Noise(m, 0f, 0.3f, 0f, 0.03f, 150f, 4000f, 1f, 721, 600f);
        Weapons.Click(m, 0f, 900f, 0.8f, 722);
    }, peak: 0.95f);
}
