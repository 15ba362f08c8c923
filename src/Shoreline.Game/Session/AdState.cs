namespace Shoreline.Game.Session;

/// <summary>The run's advert counters and gates.</summary>
public sealed class AdState
{
    /// <summary>Advert removal for this run; false at program start.</summary>
    public bool AdsRemoved { get; set; }

    public bool PersistentObjectCreated { get; set; }

    /// <summary>A rate-us panel is open.</summary>
    public bool IsRateUs { get; set; }

    /// <summary>Release gate open: banners and advert buttons allowed. False until the checker has run.</summary>
    public bool DevRelease { get; set; }

    /// <summary>Release gate open for the mission-start interstitial. False until the checker has run.</summary>
    public bool MissionDevRelease { get; set; }

    /// <summary>Victories of this run, for the rate-us prompt.</summary>
    public int RateUsIterator { get; set; } = 1;

    /// <summary>Interstitials this component asked for in this run.</summary>
    public int AdsCounter { get; set; }
}
