using Shoreline.Engine.Audio;

namespace Shoreline.Game.Audio;

/// <summary>The menus' and result screens' synthesised sounds, made once per run.</summary>
public static class InterfaceSounds
{
    /// <summary>A crisp button click.</summary>
    public static readonly AudioClip Click = Mix.Render("click", 0.06f, m =>
    {
        Synth.Noise(m, 0f, 0.006f, 0f, 0.001f, 2500f, 9000f, 0.6f, 201);
        Synth.Tone(m, 0f, 0.05f, 1900f, 1500f, 0.0003f, 0.007f, 1f);
    }, peak: 0.6f);

    /// <summary>A softer, lower click for backing out.</summary>
    public static readonly AudioClip SoftClick = Mix.Render("soft_click", 0.07f, m =>
    {
        Synth.Noise(m, 0f, 0.006f, 0f, 0.0012f, 1500f, 6000f, 0.4f, 202);
        Synth.Tone(m, 0f, 0.06f, 1100f, 850f, 0.0005f, 0.009f, 1f);
    }, peak: 0.5f);

    /// <summary>Two bright bell notes.</summary>
    public static readonly AudioClip Coin = Mix.Render("coin", 0.6f, m =>
    {
        Synth.Ring(m, 0f, 988f, 0.06f, 0.8f);
        Synth.Ring(m, 0.08f, 1319f, 0.12f, 1f);
    }, peak: 0.7f);

    /// <summary>A rifle's bolt racked back and forward.</summary>
    public static readonly AudioClip WeaponSelect = Mix.Render("weapon_select", 0.45f, m =>
    {
        Weapons.Click(m, 0f, 1500f, 1f, 211);
        Weapons.Slide(m, 0.03f, 0.12f, 1f, 212);
        Weapons.Click(m, 0.17f, 1250f, 0.8f, 213);
        Weapons.Slide(m, 0.21f, 0.1f, 0.8f, 214);
        Weapons.Click(m, 0.32f, 1700f, 1.1f, 215);
    }, peak: 0.75f);

    /// <summary>A rising blip for the play button.</summary>
    public static readonly AudioClip PlayButton = Mix.Render("play_button", 0.2f, m =>
    {
        Synth.Tone(m, 0f, 0.18f, 600f, 1200f, 0.003f, 0.08f, 1f);
        Synth.Tone(m, 0f, 0.18f, 900f, 1800f, 0.003f, 0.05f, 0.3f);
    }, peak: 0.6f);

    /// <summary>A victory: a rising major arpeggio held on its top note.</summary>
    public static readonly AudioClip VictorySting = Mix.Render("victory_sting", 2.2f, m =>
    {
        float[] notes = [293.7f, 370f, 440f, 587.3f];
        for (var k = 0; k < notes.Length; k++)
        {
            var at = k * 0.16f;
            Synth.Tone(m, at, 2.2f - at, notes[k], notes[k], 0.015f, k == notes.Length - 1 ? 0.9f : 0.6f, 0.45f, Wave.SoftSaw);
            Synth.Tone(m, at, 2.2f - at, notes[k] * 1.003f, notes[k] * 1.003f, 0.015f, 0.5f, 0.25f, Wave.SoftSaw);
        }
        Synth.Tone(m, 0f, 2.2f, 146.8f, 146.8f, 0.05f, 1f, 0.35f);
    }, peak: 0.8f);
}
