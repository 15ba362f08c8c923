using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>The two-state icon of the music or sound switch: <see cref="Image2"/> while muted, <see cref="Image1"/> while playing.</summary>
public sealed class SwitchIcon : Component
{
    public Sprite? Image1;
    public Sprite? Image2;
    private Image? _imageCom;
    /// <summary>The switch shows the music setting; otherwise the sound setting.</summary>
    public bool ShowsMusic;

    // each switch starts from its own setting, so a muted music switch does not show the sound's state
    protected override void Start()
    {
        _imageCom ??= GetComponent<Image>();
        Apply(ShowsMusic ? ProfileKeys.Music : ProfileKeys.Sound);
    }

    [Message(Messages.SpriteSwap)]
    public void SpriteSwap() => Apply(ProfileKeys.Music);

    [Message(Messages.SpriteSwap2)]
    public void SpriteSwap2() => Apply(ProfileKeys.Sound);

    private void Apply(StringKey key)
    {
        if (_imageCom != null) _imageCom.Sprite = key.Get(Settings) == "yes" ? Image2 : Image1;
    }
}
