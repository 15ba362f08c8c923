using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend;

/// <summary>The two-state icon of the music or sound switch: <see cref="image_2"/> while muted, <see cref="image_1"/> while playing.</summary>
public sealed class sprite_switch : Component
{
    public Sprite? image_1;
    public Sprite? image_2;
    public Image? image_com;
    /// <summary>The switch shows the music setting; otherwise the sound setting.</summary>
    public bool shows_music;

    // each switch starts from its own setting, so a muted music switch does not show the sound's state
    protected override void Start()
    {
        image_com ??= GetComponent<Image>();
        apply(shows_music ? ProfileKeys.Music : ProfileKeys.Sound);
    }

    [Message(Messages.sprite_swap)]
    public void sprite_swap() => apply(ProfileKeys.Music);

    [Message(Messages.sprite_swap2)]
    public void sprite_swap2() => apply(ProfileKeys.Sound);

    private void apply(StringKey key)
    {
        if (image_com != null) image_com.Sprite = key.Get(Settings) == "yes" ? image_2 : image_1;
    }
}
