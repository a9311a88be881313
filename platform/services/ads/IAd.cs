namespace Backblast.Platform;

/// <summary>A loaded ad, good for one showing.</summary>
public interface IAd
{
    /// <summary>Gives the value earned and its currency.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    /// <summary>Gives the error.</summary>
    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    string ResponseInfo { get; }

    /// <summary>Shows the ad. A rewarded one that is watched to its end calls back before it closes.</summary>
    void Show(Action<AdReward>? rewarded = null);

    void Destroy();
}
