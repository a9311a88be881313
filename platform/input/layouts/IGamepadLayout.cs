namespace Backblast.Platform;

/// <summary>Knows the raw reports of one model of gamepad.</summary>
public interface IGamepadLayout
{
    /// <summary>Passes the state in a report on to the <see cref="InputFeed"/>. A short report is ignored.</summary>
    void Feed(ReadOnlySpan<byte> report);
}
