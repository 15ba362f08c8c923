namespace Shoreline.Game.Ads;

/// <summary>The four ad networks' names on the ad object's simulated libraries.</summary>
public static class NetworkNames
{
    public const string A = "A";
    public const string B = "B";
    public const string C = "C";
    public const string D = "D";
}
