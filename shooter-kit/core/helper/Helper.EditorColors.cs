namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>Colours of the kit's designer displays.</summary>
    public sealed class EditorColors
    {
        public Color linkColor;

        public Color textColor;

        public Color statusColor;
    }
}
