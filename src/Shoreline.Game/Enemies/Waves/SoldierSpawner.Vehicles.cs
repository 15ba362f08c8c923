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
        for (var i = 1; i <= NumberOfHelis[_levelNo]; i++) Invoke(Messages.MakeHeli, HeliInterval * i);
    }

    /// <summary>Draws the next humvee spawn point and schedules every humvee of the level, 10 s apart.</summary>
    public void InvokeHumvees()
    {
        _humveeRandPos = Random.Range(0, _maxHumveeStartPos);
        if (NumberOfHumvees[_levelNo] <= 0) return;
        for (var i = 1; i <= NumberOfHumvees[_levelNo]; i++) Invoke(Messages.MakeHumvee, HumveeInterval * i);
    }

    /// <summary>Creates one helicopter at the next helicopter spawn point and tells it the point's index.</summary>
    [Message(Messages.MakeHeli)]
    public void MakeHeli()
    {
        if (HeliPrefab == null || _maxHeliStartPos == 0) return;
        var point = _heliStartPos!.Positions[_ranHeliStartPos];
        if (point != null)
        {
            var heli = Instantiate(HeliPrefab, point.Position, Quaternion.Identity);
            heli.SendMessage(Messages.MySpawnId, _ranHeliStartPos);
        }
        _ranHeliStartPos = (_ranHeliStartPos + 1) % _maxHeliStartPos;
    }

    /// <summary>Creates one humvee at the next humvee spawn point and tells it the point's index.</summary>
    [Message(Messages.MakeHumvee)]
    public void MakeHumvee()
    {
        if (HumveePrefab == null || _maxHumveeStartPos == 0) return;
        var point = _startPosScript!.Positions[_humveeRandPos];
        if (point != null)
        {
            var humvee = Instantiate(HumveePrefab, point.Position, Quaternion.Identity);
            humvee.SendMessage(Messages.SetSpawnId, _humveeRandPos);
        }
        _humveeRandPos = (_humveeRandPos + 1) % _maxHumveeStartPos;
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
