using System.Text.Json.Nodes;

namespace Backblast.Desktop;

/// <summary>The times and allocations of a measured run.</summary>
internal sealed class FrameStatistics
{
    /// <summary>The first frames compile code and shaders, and are left out of the figures.</summary>
    private const int WarmUpFrames = 60;

    private readonly List<double> _frameTimes = [];
    private readonly List<double> _simulationTimes = [];
    private int _frames;
    private long _allocatedBytes;

    public void Add(TimeSpan frame, TimeSpan simulation, long allocatedBytes)
    {
        if (++_frames > WarmUpFrames)
        {
            _frameTimes.Add(frame.TotalMilliseconds);
            _simulationTimes.Add(simulation.TotalMilliseconds);
            _allocatedBytes += allocatedBytes;
        }
    }

    /// <summary>One line of JSON. A run too short to measure has null for its figures.</summary>
    public string ToJson(int errors, TimeSpan startup, ulong stateHash) => new JsonObject
    {
        ["frames"] = _frames,
        ["errors"] = errors,
        ["startup_ms"] = Math.Round(startup.TotalMilliseconds),
        ["frame_ms_p50"] = Percentile(_frameTimes, 50),
        ["frame_ms_p99"] = Percentile(_frameTimes, 99),
        ["sim_ms_p50"] = Percentile(_simulationTimes, 50),
        ["sim_ms_p99"] = Percentile(_simulationTimes, 99),
        ["alloc_bytes_per_frame"] = _frameTimes.Count > 0 ? _allocatedBytes / _frameTimes.Count : null,
        ["state_hash"] = stateHash.ToString("x16"),
    }.ToJsonString();

    private static double? Percentile(List<double> values, int percent) =>
        values.Count > 0 ? Math.Round(values.Order().ElementAt((values.Count * percent - 1) / 100), 3) : null;
}
