namespace Hearthlow.Services;

/// <summary>The forms of advertisement.</summary>
public enum AdKind
{
    /// <summary>Covers the screen between levels.</summary>
    Interstitial,

    /// <summary>Pays a reward when it is watched to its end.</summary>
    Rewarded,
}
