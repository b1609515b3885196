namespace Quorin.Platform.Devices.Ads;

/// <summary>How the simulated ad network behaves, so that every outcome can be reached.</summary>
public enum AdScenario
{
    /// <summary>Ads initialise, load and play.</summary>
    Available,

    /// <summary>Initialisation fails: no ad can load or show.</summary>
    Unavailable,

    /// <summary>Initialisation works, but no ad ever loads.</summary>
    LoadFails,

    /// <summary>Ads load, but playing one fails.</summary>
    ShowFails,
}
