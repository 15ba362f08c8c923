namespace Shoreline.Game.Audio;

/// <summary>
/// Synthesises the music and the sound effects on a worker thread while the window opens and the first scenes are
/// built, so the menu does not wait for them; a scene that asks for a clip sooner waits only for the rest.
/// </summary>
public static class SoundWarmUp
{
    public static void Start() =>
        _ = Task.Run(() =>
        {
            _ = MusicLoops.Calm;
            _ = InterfaceSounds.Click;
            _ = BattleSounds.EnemyShot;
        });
}
