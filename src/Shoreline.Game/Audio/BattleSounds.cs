using Shoreline.Engine.Audio;

namespace Shoreline.Game.Audio;

/// <summary>The battle's synthesised sounds that the announcer and the effects players carry, made once per run.</summary>
public static class BattleSounds
{
    /// <summary>An enemy rifle some way off.</summary>
    public static readonly AudioClip EnemyShot = Mix.Render("enemy_shot", 0.7f, m => Weapons.Shot(m, 0f, 0.6f, 90f, 0.5f, 101, distance: 0.55f));

    /// <summary>A rocket leaving its tube: a pop, then a hissing roar that rises and fades.</summary>
    public static readonly AudioClip RocketLaunch = Mix.Render("rocket_launch", 1.4f, m =>
    {
        Synth.Noise(m, 0f, 0.06f, 0f, 0.012f, 200f, 5000f, 1.0f, 111);
        Synth.Tone(m, 0f, 0.2f, 120f, 60f, 0.001f, 0.05f, 0.8f);
        Weapons.Whoosh(m, 0.02f, 1.35f, 0.25f, 400f, 4500f, 0.9f, 112);
    });

    /// <summary>A boat or the base blowing up: long and deep.</summary>
    public static readonly AudioClip ShipExplosion = Mix.Render("ship_explosion", 2.6f, m =>
    {
        Weapons.Boom(m, 0f, 2.6f, 1f, 121);
        Weapons.Boom(m, 0.35f, 1.6f, 0.5f, 131);
    });

    /// <summary>An explosive barrel: sharper and shorter than a ship.</summary>
    public static readonly AudioClip BarrelBlast = Mix.Render("barrel_blast", 1.7f, m => Weapons.Boom(m, 0f, 1.7f, 0.4f, 141));

    /// <summary>Gunfire from several enemy rifles at once, in a ragged burst.</summary>
    public static readonly AudioClip HeavyFire = Mix.Render("heavy_fire", 2.2f, m =>
    {
        float[] times = [0f, 0.13f, 0.31f, 0.38f, 0.62f, 0.81f, 0.9f, 1.12f, 1.35f];
        for (var k = 0; k < times.Length; k++)
            Weapons.Shot(m, times[k], 0.55f, 80f + 15f * (k % 3), 0.45f, 150u + (uint)k * 7u, distance: 0.45f + 0.1f * (k % 4));
    });

    /// <summary>A military radio: a squelch, hiss with a fluttering level and two short tones.</summary>
    public static readonly AudioClip RadioChatter = Mix.Render("radio_chatter", 1.4f, m =>
    {
        Synth.Noise(m, 0f, 0.05f, 0f, 0.01f, 800f, 6000f, 0.8f, 161);
        for (var k = 0; k < 9; k++) Synth.Noise(m, 0.05f + k * 0.14f, 0.16f, 0.03f, 0.08f, 400f, 3000f, 0.25f + 0.1f * (k % 3), 162u + (uint)k);
        Synth.Tone(m, 0.3f, 0.12f, 1050f, 1050f, 0.005f, 1f, 0.3f);
        Synth.Tone(m, 0.5f, 0.12f, 1400f, 1400f, 0.005f, 1f, 0.3f);
        Synth.Noise(m, 1.32f, 0.06f, 0f, 0.012f, 800f, 6000f, 0.7f, 175);
    });

    /// <summary>A defeat: three falling notes of a minor chord under a low drone.</summary>
    public static readonly AudioClip DefeatSting = Mix.Render("defeat_sting", 2.4f, m =>
    {
        Synth.Tone(m, 0f, 0.7f, 440f, 440f, 0.02f, 0.5f, 0.5f, Wave.SoftSaw);
        Synth.Tone(m, 0.45f, 0.7f, 349.2f, 349.2f, 0.02f, 0.5f, 0.5f, Wave.SoftSaw);
        Synth.Tone(m, 0.9f, 1.5f, 293.7f, 285f, 0.02f, 0.8f, 0.55f, Wave.SoftSaw);
        Synth.Tone(m, 0f, 2.4f, 73.4f, 73.4f, 0.3f, 1.2f, 0.5f);
    });

    /// <summary>A jet coming in low over the beach and away.</summary>
    public static readonly AudioClip JetPass = Mix.Render("jet_pass", 3f, m =>
    {
        Weapons.Whoosh(m, 0f, 3f, 0.55f, 150f, 3500f, 1f, 181);
        Synth.Tone(m, 0.6f, 2.2f, 520f, 260f, 1f, 0.8f, 0.15f, Wave.SoftSaw);
    });
}
