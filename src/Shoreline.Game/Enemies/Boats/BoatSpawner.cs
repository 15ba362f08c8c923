using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// Sends the level's boat waves from its own position, one boat a frame, whenever few boats are left; the boat list
/// is the environment's (<c>Level_Id</c> 1, 2 or 3). The mission's waves count as sent only once this spawner and the
/// soldier spawner have both sent theirs.
/// </summary>
public sealed class BoatSpawner : Component
{
    private const int FramesBeforeFirstTest = 5;
    private const int SmallestWave = 2;
    private const int LargestWave = 10;

    public Template?[] Level01Boats = [];
    public Template?[] Level02Boats = [];
    public Template?[] Level03Boats = [];
    public int[] NumberOfWaves = [];
    public int[] NumberOfBoats = [];
    public int MaxOfWave;
    private EnvironmentLayout? _boatLevelId;
    private int _counter;
    public bool CanGenEnemies;
    public int NumberToGenerate;
    public int MinEnemies;
    public int StartRand;
    public bool WavesCompleted;
    public int CurrentWave;
    public int MaxWaves;
    private int _levelNo;

    private SoldierSpawner? _soldierSpawner;
    private bool _handedOver;

    protected override void Awake() => _levelNo = Math.Max(World.Session.Mission.LevelNo, 1);

    protected override void Start()
    {
        CanGenEnemies = false;
        WavesCompleted = false;
        _boatLevelId = EnvironmentLayout.Of(World);
        _soldierSpawner = World.FindObjectOfType<SoldierSpawner>();
        // a level beyond the table has no boat waves rather than stopping the mission
        MaxWaves = _levelNo < NumberOfWaves.Length ? NumberOfWaves[_levelNo] : 0;
        CurrentWave = 0;
        if (_levelNo >= 1 && _levelNo < NumberOfBoats.Length)
        {
            MaxOfWave = NumberOfBoats[_levelNo];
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
            WavesCompleted = true;
            HandOver();
        }
        else if (!CanGenEnemies)
        {
            _counter++;
            if (_counter >= FramesBeforeFirstTest) WaitForWave();
        }
        else if (NumberToGenerate <= 0)
        {
            CanGenEnemies = false;
            CurrentWave++;
            if (CurrentWave >= MaxWaves)
            {
                WavesCompleted = true;
                HandOver();
            }
        }
        else
        {
            CreateBoat();
        }
    }

    // the soldier spawner may finish first: its flag must not end the mission while boat waves are still to come
    protected override void LateUpdate()
    {
        if (!WavesCompleted && World.Session.Mission.WavesCompleted) World.Session.Mission.WavesCompleted = false;
    }

    private void HandOver()
    {
        if (_handedOver) return;
        if (_soldierSpawner != null && !_soldierSpawner.IsDestroyed && !_soldierSpawner.WavesCompleted) return;
        _handedOver = true;
        World.Session.Mission.WavesCompleted = true;
    }

    private void WaitForWave()
    {
        if (World.CountWithTag(GameTags.EnemyBoat) <= MinEnemies)
        {
            NumberToGenerate = Math.Clamp(Random.Range(1, MaxOfWave), SmallestWave, LargestWave);
            CanGenEnemies = true;
            StartRand = 0;
            FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayWaveSound);
        }
        if (_boatLevelId?.LevelId == 1 && Level01Boats.Length <= MinEnemies)
        {
            NumberToGenerate = Random.Range(1, MaxOfWave);
            CanGenEnemies = true;
        }
    }

    private void CreateBoat()
    {
        var list = _boatLevelId?.LevelId switch
        {
            1 => Level01Boats,
            2 => Level02Boats,
            3 => Level03Boats,
            _ => [],
        };
        // a wave larger than the list sends the boats the list has; the wave still counts
        var template = NumberToGenerate < list.Length ? list[NumberToGenerate] : null;
        if (template != null)
        {
            var boat = Instantiate(template, Transform.Position, Quaternion.Identity);
            boat.SendMessage(Messages.StartShooting);
        }
        NumberToGenerate--;
    }
}
