using Shoreline.Game.Player.Rifle;
using Shoreline.Game.Audio;
using Shoreline.Game.Player;
using Shoreline.Game.Player.Golden;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Shoreline.Engine.Audio;

namespace Shoreline.Bench.Audio;

/// <summary>
/// What a run pays once for its sounds: the first touch of every synthesised clip (battle, interface, golden bullet,
/// the four rifles' shots and actions, both 24-second music loops), just-in-time compilation included. Each launch is
/// a fresh process, since the clips are made once per run and kept.
/// </summary>
[MedianColumn]
[SimpleJob(RunStrategy.ColdStart, launchCount: 9, warmupCount: 0, iterationCount: 1, invocationCount: 1)]
public class SoundSynthesisBench
{
    [Benchmark]
    public int SynthesiseEverySound()
    {
        AudioClip[] clips =
        [
            BattleSounds.EnemyShot, InterfaceSounds.Click, GoldenSounds.Fire, MusicLoops.Calm,
            GunSounds.Shot("sniper_shot", 0.9f, 70f, 0.65f, 1), GunSounds.Shot("semi_auto_shot", 0.45f, 110f, 0.7f, 2),
            GunSounds.Shot("double_barrel_shot", 0.8f, 55f, 0.8f, 3), GunSounds.Shot("machine_gun_shot", 0.22f, 140f, 0.75f, 4),
            GunSounds.Clicks("bolt_start", 2, 0.09f, 1800f, 11), GunSounds.Clicks("bolt_end", 1, 0.1f, 1400f, 12),
            GunSounds.Clicks("reload_start", 2, 0.18f, 900f, 13), GunSounds.Clicks("reload_end", 3, 0.08f, 1600f, 14),
        ];
        return clips.Sum(c => c.Samples!.Length);
    }
}
