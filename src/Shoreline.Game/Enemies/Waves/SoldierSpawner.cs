using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>
/// Runs a soldier mission's waves: waits until few enemies are left, announces a wave, creates its soldiers one per
/// frame at the landing places of the first enemy boat, sends a helicopter and a humvee after each wave, and sets
/// <c>waves_completed</c> of <c>GameManager</c> once the last wave has been created. Per-level tables are indexed by level.
/// </summary>
public sealed partial class SoldierSpawner : Component
{
    private const int FramesBeforeFirstTest = 5;
    private const int SmallestWave = 2;
    private const int LargestWave = 10;
    private const int FallbackRockets = 3;

    public int[] NumberOfWaves = [];
    public Template? EnemySoldierPrefab;
    /// <summary>A new wave starts when live soldiers plus boats number this many or fewer.</summary>
    public int MinEnemies;
    public EnvironmentLayout? StartPositionsScript;
    public int Counter;
    public bool CanGenEnemies;
    public int NumberToGenerate;
    public int StartRand;
    public int MaxStartPos;
    public bool WavesCompleted;
    public int CurrentWave;
    public int MaxWaves;
    public int LevelNo;
    public Template? HumveePrefab;
    public int[] NumberOfHumvees = [];
    public PositionList? StartPosScript;
    public int MaxHumveeStartPos;
    public int HumveeRandPos;
    public int HumveeGenerated;
    public int[] NumberOfHelis = [];
    public PositionList? HeliStartPos;
    public int MaxHeliStartPos;
    public int RanHeliStartPos;
    public int HeliGenerated;
    public Template? HeliPrefab;
    /// <summary>Per level: the exclusive upper bound of the random wave size.</summary>
    public int[] MaxNumberOfWaves = [];
    public int MaxOfWave;
    public BattleHud? GuiScript;

    private bool loggedNoSpawnSlots;

    protected override void Awake()
    {
        LevelNo = World.Session.Mission.LevelNo == 0 ? 1 : World.Session.Mission.LevelNo;
        if (LevelNo >= 0 && LevelNo < NumberOfHelis.Length && LevelNo < NumberOfHumvees.Length)
        {
            World.Session.Mission.MaxRockets = NumberOfHelis[LevelNo] + NumberOfHumvees[LevelNo];
        }
        else
        {
            World.Session.Mission.MaxRockets = FallbackRockets;
            Log.Write("problem is with the level number and array in enemy_spawner");
        }
        ProfileKeys.SavedMissiles.WriteDefault(Settings, 0);
        GuiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        if (GuiScript != null) GuiScript.TotalLevelRockets = World.Session.Mission.MaxRockets;
        else Log.Write("enemy spawner::: issue in finding ingamegui script");
        World.Session.Mission.MaxRockets += ProfileKeys.SavedMissiles.Get(Settings);
    }

    protected override void Start()
    {
        CanGenEnemies = false;
        WavesCompleted = false;
        StartPositionsScript = EnvironmentLayout.Of(World);
        MaxStartPos = StartPositionsScript?.ArrayEnemyPos.Length ?? 0;
        MaxWaves = NumberOfWaves[LevelNo];
        CurrentWave = 0;
        StartPosScript = PositionList.FindList(World, GameTags.HumveeSpawnPos);
        MaxHumveeStartPos = StartPosScript?.Positions.Length ?? 0;
        HumveeRandPos = Random.Range(0, MaxHumveeStartPos);
        HeliStartPos = PositionList.FindList(World, GameTags.HeliSpawnPos);
        MaxHeliStartPos = HeliStartPos?.Positions.Length ?? 0;
        RanHeliStartPos = Random.Range(0, MaxHeliStartPos);
        if (LevelNo >= 1 && LevelNo < MaxNumberOfWaves.Length)
        {
            MaxOfWave = MaxNumberOfWaves[LevelNo];
        }
        else
        {
            MaxOfWave = Random.Range(10, 15);
            Log.Write("maximum number of waves is not defined in aray");
        }
    }

    protected override void Update()
    {
        if (CurrentWave >= MaxWaves)
        {
            if (!WavesCompleted) World.Session.Mission.WavesCompleted = true;
            WavesCompleted = true;
        }
        else if (!CanGenEnemies)
        {
            Counter++;
            if (Counter >= FramesBeforeFirstTest && LiveEnemies() <= MinEnemies) BeginWave();
        }
        else if (NumberToGenerate <= 0)
        {
            EndWave();
        }
        else
        {
            CreateSoldier();
        }
    }

    private int LiveEnemies() => World.CountWithTag(GameTags.EnemySoldier) + World.CountWithTag(GameTags.EnemyBoat);

    private void BeginWave()
    {
        NumberToGenerate = Math.Clamp(Random.Range(1, MaxOfWave), SmallestWave, LargestWave);
        CanGenEnemies = true;
        StartRand = 0;
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayWaveSound);
    }

    private void EndWave()
    {
        CurrentWave++;
        CanGenEnemies = false;
        if (HeliGenerated < NumberOfHelis[LevelNo]) SendHeli();
        if (HumveeGenerated < NumberOfHumvees[LevelNo]) SendHumvee();
        if (CurrentWave < MaxWaves) return;
        World.Session.Mission.WavesCompleted = true;
        while (HumveeGenerated < NumberOfHumvees[LevelNo]) SendHumvee();
        while (HeliGenerated < NumberOfHelis[LevelNo]) SendHeli();
    }

    private void CreateSoldier()
    {
        // without spawn slots no soldier can appear; count it as created so the waves still finish
        var slot = MaxStartPos > 0 ? StartPositionsScript!.ArrayEnemyPos[StartRand] : null;
        if (slot == null)
        {
            if (!loggedNoSpawnSlots) Log.Write("enemy spawner has no spawn slot for its soldiers");
            loggedNoSpawnSlots = true;
        }
        else
        {
            MoveToLandingPlace(slot);
            if (EnemySoldierPrefab != null)
            {
                var soldier = Instantiate(EnemySoldierPrefab, slot.Position, Quaternion.Identity);
                soldier.SendMessage(Messages.StartShooting);
                soldier.SendMessage(Messages.MySpawnId, StartRand);
            }
        }
        NumberToGenerate--;
        StartRand++;
        if (StartRand >= MaxStartPos) StartRand = 0;
    }

    /// <summary>Soldiers land from the first enemy boat; once no boat is left they appear at the environment's own slots.</summary>
    private void MoveToLandingPlace(Transform slot)
    {
        var landing = FindWithTag(GameTags.EnemyBoat)?.GetComponent<EnvironmentLayout>()?.ArrayEnemyPos;
        if (landing == null || landing.Length == 0) return;
        var place = landing[Random.Range(0, landing.Length)];
        if (place != null) slot.Position = place.Position;
    }
}
