namespace Shoreline.Game.Words;

/// <summary>The keys of the texts of our own that the menus, the store and the mission show beside the table words.</summary>
public static class OwnTexts
{
    public const string AllOurGames = "menu.all_our_games";
    public const string LinkCopied = "menu.link_copied";
    public const string SelectMission = "levels.select_mission";
    public const string MedicalKits = "store.medical_kits";
    public const string AirStrikes = "store.air_strikes";
    public const string Owned = "store.owned";
    public const string GetCoins = "store.get_coins";
    public const string BaseHealth = "hud.base";
    public const string SinkTheCraft = "hud.sink_the_craft";
    public const string Briefing = "mission.briefing";
    public const string DoubleCoins = "result.double_coins";
}
