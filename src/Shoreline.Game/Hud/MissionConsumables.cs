using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>The mission's consumables: keeps the counts of air strikes, medical kits and shields, and spends them for the HUD.</summary>
public sealed class MissionConsumables : Component
{
    public int AirStrikeCount;
    public int MedicPackCount;
    public int ShieldCount;
    public BattleHud? GuiScript;
    public bool CanBombar;
    public SceneObject? Player;
    /// <summary>The air-strike plane; without one the strike is only counted.</summary>
    public Template? Jet;

    protected override void Awake()
    {
        ProfileKeys.ShieldCount.WriteDefault(Settings, 0);
        ProfileKeys.AirStrikeCount.WriteDefault(Settings, 1);
        ProfileKeys.MedicPackCount.WriteDefault(Settings, 1);
    }

    protected override void Start()
    {
        GuiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        CalculateVariableValues();
        Player = FindWithTag(GameTags.Player);
    }

    /// <summary>Reloads the counts from the profile and hands them to the HUD (also after a purchase in the mission's store).</summary>
    public void CalculateVariableValues()
    {
        AirStrikeCount = ProfileKeys.AirStrikeCount.Get(Settings);
        MedicPackCount = ProfileKeys.MedicPackCount.Get(Settings);
        ShieldCount = ProfileKeys.ShieldCount.Get(Settings);
        HandOver();
    }

    [Message(Messages.UseMedicKit)]
    public void UseMedicKit()
    {
        if (Player == null || MedicPackCount <= 0) return;
        Player.SendMessage(Messages.UseMedicKit);
        MedicPackCount--;
        ProfileKeys.MedicPackCount.Set(Settings, MedicPackCount);
        HandOver();
    }

    /// <summary>Sends the plane over the player and spends one strike.</summary>
    public void BombardEnemies()
    {
        if (AirStrikeCount <= 0) return;
        if (Jet != null)
        {
            var target = (FindWithTag(GameTags.Player) ?? FindWithTag(GameTags.MainCamera))?.Transform.Position ?? Vector3.Zero;
            var plane = Instantiate(Jet, target + new Vector3(-10f, -2f, 0f), Quaternion.Identity);
            plane.Transform.LookAt(target);
        }
        ConsumeAirStrike();
    }

    public void ConsumeAirStrike()
    {
        if (AirStrikeCount <= 0) return;
        AirStrikeCount--;
        ProfileKeys.AirStrikeCount.Set(Settings, AirStrikeCount);
        HandOver();
    }

    private void HandOver() => GuiScript?.SetItemsGuiValues(AirStrikeCount, MedicPackCount, ShieldCount);
}
