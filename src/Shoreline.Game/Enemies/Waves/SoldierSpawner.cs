using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>
/// Runs a soldier mission's waves: waits until few enemies are left, announces a wave, creates its soldiers one per
/// frame at the landing places of the beached boat (or, once it is sunk, at the environment's own slots), sends a
/// helicopter and a humvee after each wave, and sets <c>waves_completed</c> of <c>MissionOutcome</c> once the last
/// wave has been created. Per-level tables are indexed by level.
/// </summary>
public sealed partial class SoldierSpawner : Component
{
    private const int FramesBeforeFirstTest = 5;
    private const int SmallestWave = 2;
    private const int LargestWave = 10;
    private const int FallbackRockets = 3;
    /// <summary>How near a soldier must stand to a landing place to hold it.</summary>
    private const float PlaceClearance = 0.75f;

    public int[] NumberOfWaves = [];
    public Template? EnemySoldierPrefab;
    /// <summary>A new wave starts when live soldiers plus boats number this many or fewer.</summary>
    public int MinEnemies;
    private EnvironmentLayout? _startPositionsScript;
    /// <summary>
    /// Counts waiting frames and is not reset between waves, so the five-frame delay holds back the
    /// first wave only.
    /// </summary>
    private int _counter;
    private bool _canGenEnemies;
    public int NumberToGenerate;
    /// <summary>
    /// Index of the next soldier's slot, not a random number: BeginWave puts it back to 0 and
    /// CreateSoldier steps it in order. With three slots, five soldiers take 0, 1, 2, 0, 1.
    /// </summary>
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
            // One rocket per vehicle the level will send: 4 helicopters and 4 humvees give 8.
            World.Session.Mission.MaxRockets = NumberOfHelis[_levelNo] + NumberOfHumvees[_levelNo];
        }
        else
        {
            World.Session.Mission.MaxRockets = FallbackRockets;
            Log.Write("problem is with the level number and array in enemy_spawner");
        }
        ProfileKeys.SavedMissiles.WriteDefault(Settings, 0);
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        // The HUD receives the level's own count, before the saved missiles are added below. With
        // 8 rockets and 2 saved missiles it shows a total of 8 while the mission allows 10.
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
        // NumberOfWaves must have an entry at _levelNo, because this index is not range-checked;
        // EndWave reads the vehicle tables the same way.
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
        // Also covers a level with zero waves, which never reaches EndWave and so gets its
        // completion flag only here, with no vehicles sent.
        if (CurrentWave >= _maxWaves)
        {
            if (!WavesCompleted) World.Session.Mission.WavesCompleted = true;
            WavesCompleted = true;
        }
        else if (!_canGenEnemies)
        {
            _counter++;
            // Boats count like soldiers: with MinEnemies at 1, a lone boat lets the wave start,
            // but a boat and one soldier hold it back.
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
        // The clamp favours the limits. A bound of 3 draws 1 or 2 and always yields 2; a bound of
        // 15 draws 1 to 14, and every draw from 10 up yields 10.
        NumberToGenerate = Math.Clamp(Random.Range(1, MaxOfWave), SmallestWave, LargestWave);
        _canGenEnemies = true;
        _startRand = 0;
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayWaveSound);
    }

    private void EndWave()
    {
        CurrentWave++;
        _canGenEnemies = false;
        // At most one vehicle of each kind goes out per wave until the level's count is reached;
        // the loops below send what is left after the last wave. With 2 waves and 3 helicopters,
        // one follows each wave and the third leaves with the second. The loops end even without a
        // template or spawn point, because SendHeli and SendHumvee raise their counters
        // regardless.
        if (HeliGenerated < NumberOfHelis[_levelNo]) SendHeli();
        if (HumveeGenerated < NumberOfHumvees[_levelNo]) SendHumvee();
        if (CurrentWave < _maxWaves) return;
        // Means that all waves have been created, not that their soldiers are dead.
        World.Session.Mission.WavesCompleted = true;
        while (HumveeGenerated < NumberOfHumvees[_levelNo]) SendHumvee();
        while (HeliGenerated < NumberOfHelis[_levelNo]) SendHeli();
    }

    private void CreateSoldier()
    {
        // without spawn slots no soldier can appear; count it as created so the waves still finish
        var slots = _startPositionsScript?.ArrayEnemyPos ?? [];
        if (_maxStartPos == 0 || slots[_startRand] == null)
        {
            if (!_loggedNoSpawnSlots) Log.Write("enemy spawner has no spawn slot for its soldiers");
            _loggedNoSpawnSlots = true;
        }
        else if (EnemySoldierPrefab != null)
        {
            var (at, id) = LandingPlace() is { } landing ? (landing, _startRand) : EnvironmentSlot(slots);
            var soldier = Instantiate(EnemySoldierPrefab, at, Quaternion.Identity);
            soldier.SendMessage(Messages.StartShooting);
            soldier.SendMessage(Messages.MySpawnId, id);
        }
        NumberToGenerate--;
        _startRand++;
        if (_startRand >= _maxStartPos) _startRand = 0;
    }

    // Two soldiers on one place hide one behind the other from every shot, so each new one takes a place that no
    // soldier, standing or fallen, still holds; only when every place is held may it share one.

    /// <summary>Soldiers land from the beached boat at a free landing place drawn at random; null once no boat is left.</summary>
    private Vector3? LandingPlace()
    {
        var layout = World.FindAllWithTag(GameTags.EnemyBoat).Select(b => b.GetComponent<EnvironmentLayout>()).FirstOrDefault(l => l != null);
        var places = layout?.ArrayEnemyPos.OfType<Transform>().ToList() ?? [];
        if (places.Count == 0) return null;
        var free = places.Where(p => !Held(p.Position)).ToList();
        var pool = free.Count > 0 ? free : places;
        return pool[Random.Range(0, pool.Count)].Position;
    }

    /// <summary>Without the boat: the environment's own slots in turn, passing over those a soldier holds.</summary>
    private (Vector3 At, int Id) EnvironmentSlot(Transform?[] slots)
    {
        for (var k = 0; k < slots.Length; k++)
        {
            var i = (_startRand + k) % slots.Length;
            if (slots[i] is { } slot && !Held(slot.Position)) return (slot.Position, i);
        }
        return (slots[_startRand]!.Position, _startRand);
    }

    private bool Held(Vector3 place)
    {
        foreach (var tag in (string[])[GameTags.EnemySoldier, GameTags.DeadSoldier])
            foreach (var soldier in World.FindAllWithTag(tag))
                if (Vector2.Distance(new Vector2(soldier.Transform.Position.X, soldier.Transform.Position.Z), new Vector2(place.X, place.Z)) < PlaceClearance)
                    return true;
        return false;
    }
}
