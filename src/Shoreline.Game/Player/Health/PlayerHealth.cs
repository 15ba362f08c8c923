using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Collections;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Options;
using Shoreline.Engine.Timing;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player.Health;

/// <summary>
/// The player's and the base's health, kept as accumulated damage: armour, the red hit overlay, the refusal windows
/// after each small hit (the player's and the base's own), the medical kit and the loss when either pool is empty.
/// </summary>
public sealed class PlayerHealth : Component
{
    public const float HeavyHit = 12f;
    public const float FullHealth = 100f;
    public const float BirdFallDelay = 0.25f;
    public const float BirdDeathDelay = 1.2f;
    public const float BirdBlow = 1000f;

    /// <summary>The player's damage; health = 100 − damage, negative values are armour.</summary>
    public float OverallDamage;
    public float BaseDamageOverall;

    /// <summary>The health left to lose, armour included; 0 once it is gone.</summary>
    public float PlayerLeft => MathF.Max(0f, FullHealth - OverallDamage);
    public float BaseLeft => MathF.Max(0f, FullHealth - BaseDamageOverall);
    private bool _canDamage;
    public bool IsPlayerDead;
    private float _r, _g, _b;
    private SceneObject? _guiObj;
    private int _levelNo;
    public float HealedTime;
    /// <summary>How long the base shrugs off small hits after one lands, by the level's content.</summary>
    public float BaseCoverTime;
    private float _baseOpenAt;
    public Image? DamageShowerTexture;
    private const float SteadyHitAlpha = 0.35f;
    /// <summary>The cracked-screen overlay, hidden panel and falling body of a death by an attack bird.</summary>
    public SceneObject? Scratches;
    public SceneObject? IngamePanel;
    public Template? RagdollPlayer;

    protected override void Start()
    {
        ApplyArmour();
        _canDamage = true;
        if (DamageShowerTexture != null)
        {
            DamageShowerTexture.Enabled = false;
            var c = DamageShowerTexture.Color;
            (_r, _g, _b) = (c.R, c.G, c.B);
        }
        _guiObj = FindWithTag(GameTags.IngameGui);
        _levelNo = World.Session.Mission.LevelNo;
        HealedTime = Math.Clamp(1.2f - 0.05f * _levelNo, 0.3f, 1.2f);
        BaseCoverTime = Campaigns.BaseCover(_levelNo);
        ReportHealth();
    }

    protected override void Update()
    {
        var overlay = DamageShowerTexture;
        if (overlay == null) return;
        if (Time.TimeScale < 0.1f)
        {
            if (overlay.Color.A > 0f) overlay.Color = overlay.Color.WithAlpha(0f);
        }
        else if (!_canDamage && !IsPlayerDead)
        {
            overlay.Color = overlay.Color.WithAlpha(Motion.Lerp(overlay.Color.A, 0f, 0.05f));
        }
    }

    /// <summary>A hit on the player: below 12 it counts only outside the refusal window; heavy hits always land.</summary>
    [Message(Messages.MakeDamage)]
    public void MakeDamage(float amount)
    {
        if (amount >= HeavyHit)
        {
            _canDamage = true;
            HideOverlay();
        }
        if (!_canDamage || IsPlayerDead || World.Session.Mission.IsOver) return;
        _canDamage = false;
        OverallDamage += amount;
        if (OverallDamage >= FullHealth)
        {
            IsPlayerDead = true;
            if (DamageShowerTexture != null) DamageShowerTexture.Enabled = false;
            if (_guiObj != null)
            {
                Log.Write("Dead");
                _guiObj.SendMessage(Messages.PlayerDead);
            }
            FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayPlayerKilledSound);
        }
        ShowOverlay();
        ReportHealth();
        StartCoroutine(Rearm());
    }

    /// <summary>
    /// A hit on the base: no armour. Like the player, it ignores small hits for a while after one lands, or a few
    /// soldiers' stray bullets would flatten it in seconds whatever the player did; heavy hits always land.
    /// </summary>
    [Message(Messages.MakeBaseDamage)]
    public void MakeBaseDamage(float amount)
    {
        if (World.Session.Mission.IsOver) return;
        if (amount < HeavyHit && Time.Time < _baseOpenAt) return;
        _baseOpenAt = Time.Time + BaseCoverTime;
        BaseDamageOverall += amount;
        if (BaseDamageOverall >= FullHealth)
        {
            IsPlayerDead = true;
            _guiObj?.SendMessage(Messages.PlayerDead);
            FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayExplosionShip);
        }
        _guiObj?.SendMessage(Messages.HealthChangesBase, (int)BaseDamageOverall);
    }

    /// <summary>Full health again; armour worn in this mission is part of what the kit gives back.</summary>
    [Message(Messages.UseMedicKit)]
    public void UseMedicKit()
    {
        OverallDamage = 0f;
        ReportHealth();
    }

    /// <summary>An attack bird reached the player: the cracked screen, the falling body, then a blow no armour survives.</summary>
    [Message(Messages.KillThePlayer)]
    public void KillThePlayer()
    {
        Scratches?.SetActive(true);
        IngamePanel?.SetActive(false);
        StartCoroutine(BirdDeath());
    }

    private IEnumerator BirdDeath()
    {
        yield return new WaitForSeconds(BirdFallDelay);
        if (RagdollPlayer != null && EnvironmentLayout.Of(World)?.PlayerStartPos is { } start)
            Instantiate(RagdollPlayer, start.Position, Transform.Rotation);
        yield return new WaitForSeconds(BirdDeathDelay);
        PlayerHits.Hurt(SceneObject, BirdBlow, DamageSource.Bird, from: null);
    }

    private void ApplyArmour()
    {
        var type = ProfileKeys.ArmourSelected.Get(Settings);
        if (type == -1)
        {
            OverallDamage = 0f;
            return;
        }
        OverallDamage = -(type * 20 + 100);
        var stock = ProfileKeys.Shield(type);
        stock.Set(Settings, Math.Max(0, stock.Get(Settings) - 1));
        ProfileKeys.ArmourSelected.Set(Settings, -1);
    }

    private IEnumerator Rearm()
    {
        yield return new WaitForSeconds(HealedTime);
        _canDamage = true;
        HideOverlay();
    }

    // a pause or the start panel leaves the overlay at alpha 0, so a hit brings its full colour back with it
    private void ShowOverlay()
    {
        if (DamageShowerTexture == null) return;
        DamageShowerTexture.Enabled = true;
        // without flashes the hit still shows, as a steady tint
        DamageShowerTexture.Color = new Color(_r, _g, _b, OptionKeys.Flashes.Get(Settings) == 0 ? SteadyHitAlpha : 1f);
    }

    private void HideOverlay()
    {
        if (DamageShowerTexture == null) return;
        DamageShowerTexture.Enabled = false;
        DamageShowerTexture.Color = new Color(_r, _g, _b, 1f);
    }

    private void ReportHealth() => _guiObj?.SendMessage(Messages.HealthChanges, (int)OverallDamage);
}
