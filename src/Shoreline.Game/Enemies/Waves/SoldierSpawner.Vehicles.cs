using Shoreline.Engine.Scenes;
using System.Numerics;

namespace Shoreline.Game.Enemies.Waves;

// helicopters and humvees sent after the waves; a missing template still counts as sent
public sealed partial class SoldierSpawner
{
    private const float HeliInterval = 12f;
    private const float HumveeInterval = 10f;

    /// <summary>Schedules every helicopter of the level, 12 s apart.</summary>
    public void InvokeHeli()
    {
        for (var i = 1; i <= NumberOfHelis[LevelNo]; i++) Invoke(Messages.MakeHeli, HeliInterval * i);
    }

    /// <summary>Draws the next humvee spawn point and schedules every humvee of the level, 10 s apart.</summary>
    public void InvokeHumvees()
    {
        HumveeRandPos = Random.Range(0, MaxHumveeStartPos);
        if (NumberOfHumvees[LevelNo] <= 0) return;
        for (var i = 1; i <= NumberOfHumvees[LevelNo]; i++) Invoke(Messages.MakeHumvee, HumveeInterval * i);
    }

    /// <summary>Creates one helicopter at the next helicopter spawn point and tells it the point's index.</summary>
    [Message(Messages.MakeHeli)]
    public void MakeHeli()
    {
        if (HeliPrefab == null || MaxHeliStartPos == 0) return;
        var point = HeliStartPos!.Positions[RanHeliStartPos];
        if (point != null)
        {
            var heli = Instantiate(HeliPrefab, point.Position, Quaternion.Identity);
            heli.SendMessage(Messages.MySpawnId, RanHeliStartPos);
        }
        RanHeliStartPos = (RanHeliStartPos + 1) % MaxHeliStartPos;
    }

    /// <summary>Creates one humvee at the next humvee spawn point and tells it the point's index.</summary>
    [Message(Messages.MakeHumvee)]
    public void MakeHumvee()
    {
        if (HumveePrefab == null || MaxHumveeStartPos == 0) return;
        var point = StartPosScript!.Positions[HumveeRandPos];
        if (point != null)
        {
            var humvee = Instantiate(HumveePrefab, point.Position, Quaternion.Identity);
            humvee.SendMessage(Messages.SetSpawnId, HumveeRandPos);
        }
        HumveeRandPos = (HumveeRandPos + 1) % MaxHumveeStartPos;
    }

    private void SendHeli()
    {
        MakeHeli();
        HeliGenerated++;
    }

    private void SendHumvee()
    {
        MakeHumvee();
        HumveeGenerated++;
    }
}
