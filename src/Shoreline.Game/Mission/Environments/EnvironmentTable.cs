using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission.Environments;

/// <summary>The environment of every level, indexed by level number (three campaigns of 20); entry 0 is never used.</summary>
public static class EnvironmentTable
{
    public const int Levels = 60;
    public const int Length = Levels + 1;

    public static Template?[] Templates()
    {
        var table = new Template?[Length];
        for (var level = 1; level < Length; level++) table[level] = CoastalBase.Template;
        return table;
    }
}
