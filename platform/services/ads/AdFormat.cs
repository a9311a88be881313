namespace Backblast.Platform;

/// <summary>The kinds of full-screen ad.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
