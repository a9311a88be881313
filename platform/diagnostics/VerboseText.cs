using System.Runtime.CompilerServices;

namespace Backblast.Platform;

/// <summary>An interpolated string that is only put together when plain log lines are shown.</summary>
[InterpolatedStringHandler]
public ref struct VerboseText
{
    private DefaultInterpolatedStringHandler _text;

    public VerboseText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.IsVerbose;
        _text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => _text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal string Finish() => _text.ToStringAndClear();
}
