namespace Tamblor.Brask.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>A level of the lobby's list.</summary>
    public sealed class MultiplayerLevel
    {
        public string name = "";

        public Texture? image;

        public int requiredRankLevel;
    }
}
