using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;

namespace Shoreline.Game.Options;

/// <summary>
/// With "colour_blind" on, the bars and markers it is given take colours that stay apart for red-green colour
/// blindness (sky blue, yellow, vermilion and orange, after Okabe and Ito) and go back when it is off. It runs after
/// the HUD's own updates, so a bar the HUD switches (the low-health fill) is swapped in the same frame.
/// </summary>
public sealed class ColourBlindPalette : Component
{
    public static readonly Color SafeMarker = new(0.9f, 0.62f, 0f);
    public static readonly Color SafeWarning = new(0.84f, 0.37f, 0f);
    public static readonly Sprite SafePlayerBar = Sprites.Bar("player_bar_safe", new Color(0.34f, 0.71f, 0.91f));
    public static readonly Sprite SafeBaseBar = Sprites.Bar("base_bar_safe", new Color(0.94f, 0.89f, 0.26f));
    public static readonly Sprite SafeLowBar = Sprites.Bar("low_bar_safe", SafeWarning);

    /// <summary>A fill and the sprite it shows under the safe palette instead of <c>Usual</c>.</summary>
    public readonly record struct SpriteSwap(Image Image, Sprite Usual, Sprite Safe);

    /// <summary>A marker's colour under each palette; its alpha stays whatever its owner makes it.</summary>
    public readonly record struct Tint(Image Image, Color Usual, Color Safe);

    public SpriteSwap[] Swaps = [];
    public Tint[] Tints = [];

    /// <summary>The bars' swaps for a health bar whose low fill is <paramref name="low"/>.</summary>
    public static SpriteSwap[] Bar(Image bar, Sprite usual, Sprite safe, Sprite low) =>
        [new(bar, usual, safe), new(bar, low, SafeLowBar)];

    protected override void LateUpdate()
    {
        var safe = OptionKeys.ColourBlind.Get(Settings) == 1;
        foreach (var swap in Swaps)
        {
            var from = safe ? swap.Usual : swap.Safe;
            if (swap.Image.Sprite == from) swap.Image.Sprite = safe ? swap.Safe : swap.Usual;
        }
        foreach (var tint in Tints)
        {
            var want = safe ? tint.Safe : tint.Usual;
            var now = tint.Image.Color;
            if (now.R != want.R || now.G != want.G || now.B != want.B) tint.Image.Color = want.WithAlpha(now.A);
        }
    }
}
