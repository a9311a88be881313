namespace Backblast.Platform;

/// <summary>What the ad network says a rewarded ad was worth.</summary>
public readonly record struct AdReward(string Type, int Amount);
