namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>Who dealt a blow: the id of the attacking object, and what kind of id it is.</summary>
    public sealed class ActorID
    {
        public int actorID;

        public string type = "";
    }
}
