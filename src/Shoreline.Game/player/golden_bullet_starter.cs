using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Launches the golden bullet: the fire sound, the muzzle flash left at the rifle, and the start of the flight.</summary>
public sealed class golden_bullet_starter : Component
{
    private const float muzzle_life = 1f;
    private const float barrel_life = 2f;

    public SceneObject? barrel_obj;
    public Vector3 start;
    public Vector3 end;
    /// <summary>The muzzle effect, inactive in the template.</summary>
    public SceneObject? muzzle;
    public float speed = 20f;
    public bool reached;

    protected override void OnEnable() => SendMessage(Messages.play_fire_sound);

    protected override void Start()
    {
        if (barrel_obj != null)
        {
            barrel_obj.Transform.SetParent(null, true);
            // left at the rifle, it would otherwise stay in front of the player for the rest of the mission
            Destroy(barrel_obj, barrel_life);
        }
        reached = true;
        if (muzzle != null)
        {
            muzzle.Transform.SetParent(null, true);
            muzzle.SetActive(true);
            Destroy(muzzle, muzzle_life);
        }
        SendMessage(Messages.start_moving);
    }
}
