using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>
/// Runs a soldier mission's waves: waits until few enemies are left, announces a wave, creates its soldiers one per
/// frame at the landing places of the first enemy boat, sends a helicopter and a humvee after each wave, and sets
/// <c>waves_completed</c> of <c>MissionOutcome</c> once the last wave has been created. Per-level tables are indexed by level.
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
    private EnvironmentLayout? _startPositionsScript;
    private int _counter;
    private bool _canGenEnemies;
    public int NumberToGenerate;
    private int _startRand;
    private int _maxStartPos;
    public bool WavesCompleted;
    public int CurrentWave;
    private int _maxWaves;
    private int _levelNo;
    public Template? HumveePrefab;
    public int[] NumberOfHumvees = [];
    private PositionList? _startPosScript;
    private int _maxHumveeStartPos;
    private int _humveeRandPos;
    public int HumveeGenerated;
    public int[] NumberOfHelis = [];
    private PositionList? _heliStartPos;
    private int _maxHeliStartPos;
    private int _ranHeliStartPos;
    public int HeliGenerated;
    public Template? HeliPrefab;
    /// <summary>Per level: the exclusive upper bound of the random wave size.</summary>
    public int[] MaxNumberOfWaves = [];
    public int MaxOfWave;
    private BattleHud? _guiScript;

    private bool _loggedNoSpawnSlots;

    protected override void Awake()
    {
        _levelNo = World.Session.Mission.LevelNo == 0 ? 1 : World.Session.Mission.LevelNo;
        if (_levelNo >= 0 && _levelNo < NumberOfHelis.Length && _levelNo < NumberOfHumvees.Length)
        {
            World.Session.Mission.MaxRockets = NumberOfHelis[_levelNo] + NumberOfHumvees[_levelNo];
        }
        else
        {
            World.Session.Mission.MaxRockets = FallbackRockets;
            Log.Write("problem is with the level number and array in enemy_spawner");
        }
        ProfileKeys.SavedMissiles.WriteDefault(Settings, 0);
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        if (_guiScript != null) _guiScript.TotalLevelRockets = World.Session.Mission.MaxRockets;
        else Log.Write("enemy spawner::: issue in finding ingamegui script");
        World.Session.Mission.MaxRockets += ProfileKeys.SavedMissiles.Get(Settings);
    }

    protected override void Start()
    {
        _canGenEnemies = false;
        WavesCompleted = false;
        _startPositionsScript = EnvironmentLayout.Of(World);
        _maxStartPos = _startPositionsScript?.ArrayEnemyPos.Length ?? 0;
        _maxWaves = NumberOfWaves[_levelNo];
        CurrentWave = 0;
        _startPosScript = PositionList.FindList(World, GameTags.HumveeSpawnPos);
        _maxHumveeStartPos = _startPosScript?.Positions.Length ?? 0;
        _humveeRandPos = Random.Range(0, _maxHumveeStartPos);
        _heliStartPos = PositionList.FindList(World, GameTags.HeliSpawnPos);
        _maxHeliStartPos = _heliStartPos?.Positions.Length ?? 0;
        _ranHeliStartPos = Random.Range(0, _maxHeliStartPos);
        if (_levelNo >= 1 && _levelNo < MaxNumberOfWaves.Length)
        {
            MaxOfWave = MaxNumberOfWaves[_levelNo];
        }
        else
        {
            MaxOfWave = Random.Range(10, 15);
            Log.Write("maximum number of waves is not defined in aray");
        }
    }

    protected override void Update()
    {
        if (CurrentWave >= _maxWaves)
        {
            if (!WavesCompleted) World.Session.Mission.WavesCompleted = true;
            WavesCompleted = true;
        }
        else if (!_canGenEnemies)
        {
            _counter++;
            if (_counter >= FramesBeforeFirstTest && LiveEnemies() <= MinEnemies) BeginWave();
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
        _canGenEnemies = true;
        _startRand = 0;
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayWaveSound);
    }

    private void EndWave()
    {
        CurrentWave++;
        _canGenEnemies = false;
        if (HeliGenerated < NumberOfHelis[_levelNo]) SendHeli();
        if (HumveeGenerated < NumberOfHumvees[_levelNo]) SendHumvee();
        if (CurrentWave < _maxWaves) return;
        World.Session.Mission.WavesCompleted = true;
        while (HumveeGenerated < NumberOfHumvees[_levelNo]) SendHumvee();
        while (HeliGenerated < NumberOfHelis[_levelNo]) SendHeli();
    }

    private void CreateSoldier()
    {
        // without spawn slots no soldier can appear; count it as created so the waves still finish
        var slot = _maxStartPos > 0 ? _startPositionsScript!.ArrayEnemyPos[_startRand] : null;
        if (slot == null)
        {
            if (!_loggedNoSpawnSlots) Log.Write("enemy spawner has no spawn slot for its soldiers");
            _loggedNoSpawnSlots = true;
        }
        else
        {
            MoveToLandingPlace(slot);
            if (EnemySoldierPrefab != null)
            {
                var soldier = Instantiate(EnemySoldierPrefab, slot.Position, Quaternion.Identity);
                soldier.SendMessage(Messages.StartShooting);
                soldier.SendMessage(Messages.MySpawnId, _startRand);
            }
        }
        NumberToGenerate--;
        _startRand++;
        if (_startRand >= _maxStartPos) _startRand = 0;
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
