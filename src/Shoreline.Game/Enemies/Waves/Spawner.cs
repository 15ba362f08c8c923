using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>Creates a copy of a template every few seconds, scattered around itself, while few objects tagged "Enemy" exist.</summary>
public sealed class Spawner : Component
{
    private const float DropHeight = 20f;

    public SceneObject? Parent;
    public Template? ObjectSpawn;
    /// <summary>Scaled time of the last creation.</summary>
    private float _timeSpawnTemp;
    public float TimeSpawn = 20f;
    /// <summary>Creation stops while this many or more objects tagged "Enemy" exist.</summary>
    public float ObjectCount;
    /// <summary>Horizontal scatter radius.</summary>
    public int Radiun;

    protected override void Start()
    {
        var marker = GetComponent<MeshRenderer>();
        if (marker != null) marker.Enabled = false;
    }

    protected override void Update()
    {
        if (ObjectSpawn == null || World.CountWithTag(GameTags.Enemy) >= ObjectCount) return;
        if (Time.Time - _timeSpawnTemp < TimeSpawn) return;
        var offset = new Vector3(Random.Range(-Radiun, Radiun), DropHeight, Random.Range(-Radiun, Radiun));
        var spawned = Instantiate(ObjectSpawn, Transform.Position + offset, Quaternion.Identity);
        if (Parent != null) spawned.Transform.SetParent(Parent.Transform, true);
        spawned.Transform.LocalScale = Vector3.One * Random.Range(5, 20);
        _timeSpawnTemp = Time.Time;
    }
}
