using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>The first missions' hint: at the start a marker flies from the camera to every soldier.</summary>
public sealed class SoldierHintTour : Component
{
    public const int LastHintedLevel = 3;

    public bool ShouldShowHelp = true;
    private SceneObject? _mainCameraObj;
    /// <summary>The hint marker, carried by <see cref="HintMover"/>.</summary>
    public Template? EnemyHintObj;

    /// <summary>Sent by the mission's start when the player dismisses the start panel.</summary>
    [Message(Messages.CustomStart)]
    public void CustomStart()
    {
        _mainCameraObj = Camera.Main(World)?.SceneObject ?? FindWithTag(GameTags.MainCamera);
        if (World.Session.Mission.LevelNo > LastHintedLevel || _mainCameraObj == null || EnemyHintObj == null) return;
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier).ToArray())
        {
            var marker = Instantiate(EnemyHintObj, _mainCameraObj.Transform.Position, Quaternion.Identity);
            marker.SendMessage(Messages.GetEnemyObj, soldier);
        }
    }

    public void StopHelp()
    {
        ShouldShowHelp = false;
        SceneObject.SetActive(false);
    }
}
