/*
 * Switches the colour-blind option on and off during a battle and checks that the HUD's bars and
 * markers change and come back. The option is read while the battle runs, so one frame after each
 * change is enough. Between the two switches the player's health drops, which shows how the
 * palette deals with a sprite the HUD has changed in the meantime.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;
using Shoreline.Game.Options;

namespace Shoreline.Game.Tests.Hud;

public sealed class ColourBlindTests
{
    private static World Battle()
    {
        var world = TestWorld.Create();
        // Stored before the boot, so the mission starts with this value already in place.
        ProfileKeys.IngameTut.Set(world.Settings, 5);
        GameEntry.Boot(world, 1);
        world.Step(TestWorld.Frame);
        world.Find("start_the_game")!.GetComponent<Button>()!.Click();
        world.Step(TestWorld.Frame);
        return world;
    }

    /// <summary>
    /// Other objects may share the name, so it takes the first that also has an Image, and throws
    /// if there is none.
    /// </summary>
    private static Image Named(World world, string name) =>
        world.Objects.First(o => o.Name == name && o.GetComponent<Image>() != null).GetComponent<Image>()!;

    [Fact]
    public void The_safe_palette_recolours_the_bars_their_low_fill_and_the_markers_and_gives_them_back_when_switched_off()
    {
        using var world = Battle();
        var health = Named(world, "health_img");
        var baseBar = Named(world, "base_health_image");
        var wedge = Named(world, "damage_direction");
        var overlay = Named(world, "damage_shower_texture");
        // Remembered before the switch, to compare with once the option is off again.
        var usualOverlay = overlay.Color;
        Assert.Same(Sprites.PlayerBar, health.Sprite);

        OptionKeys.ColourBlind.Set(world.Settings, 1);
        world.Step(TestWorld.Frame);
        Assert.Same(ColourBlindPalette.SafePlayerBar, health.Sprite);
        Assert.Same(ColourBlindPalette.SafeBaseBar, baseBar.Sprite);
        // Takes the alpha from the marker itself, so only the colour is compared and any fading by
        // the HUD does not matter.
        Assert.Equal(ColourBlindPalette.SafeMarker.WithAlpha(wedge.Color.A), wedge.Color);
        Assert.Equal(ColourBlindPalette.SafeWarning.WithAlpha(overlay.Color.A), overlay.Color);

        // the HUD switches a low bar to its own low fill; the safe palette's takes its place the same frame
        world.FindWithTag(GameTags.IngameGui)!.SendMessage(Messages.HealthChanges, 90);
        world.Step(TestWorld.Frame);
        Assert.Same(ColourBlindPalette.SafeLowBar, health.Sprite);

        OptionKeys.ColourBlind.Set(world.Settings, 0);
        world.Step(TestWorld.Frame);
        // The bar returns to the HUD's low fill, not to the sprite it had when the option was
        // switched on, because health fell in between. Restoring a remembered sprite would show a
        // full-health bar here.
        Assert.Same(Sprites.BlueHealth, health.Sprite);
        Assert.Same(Sprites.BaseBar, baseBar.Sprite);
        Assert.Equal(Palette.Stop.WithAlpha(wedge.Color.A), wedge.Color);
        Assert.Equal(usualOverlay.WithAlpha(overlay.Color.A), overlay.Color);
    }
}
