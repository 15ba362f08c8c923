using Shoreline.Engine.Audio;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Options;

/// <summary>
/// The announcer's words under the battle display's top row while a radio line sounds (real time, at least two seconds),
/// unless the player turned subtitles off; the size is the player's.
/// </summary>
public sealed class SubtitleBar : Component
{
    private const float ShortestShown = 2f;

    public SceneObject? Backing;
    public Text? Line;

    private float _until;

    /// <summary>The text on screen now, or null.</summary>
    public string? Current => Backing is { ActiveSelf: true } && Line != null ? Line.Content : null;

    /// <summary>The announcer calls it for every clip it plays; only radio lines with words show.</summary>
    public void Said(AudioClip? clip)
    {
        if (clip is not { Bus: AudioBus.Voice } || VoiceSubtitles.Of(clip.Name, Settings) is not string words) return;
        if (OptionKeys.Subtitles.Get(Settings) == 0 || Line == null) return;
        Line.Content = words;
        Line.FontSize = OptionKeys.SubtitleSize.Get(Settings) switch { "small" => 20, "large" => 34, _ => 26 };
        _until = Time.UnscaledTime + Math.Max(ShortestShown, clip.Length);
        Backing?.SetActive(true);
        Log.Write($"subtitle: {words}");
    }

    protected override void Start() => Backing?.SetActive(false);

    protected override void Update()
    {
        if (Backing is { ActiveSelf: true } && (Time.UnscaledTime >= _until || OptionKeys.Subtitles.Get(Settings) == 0)) Backing.SetActive(false);
    }
}
