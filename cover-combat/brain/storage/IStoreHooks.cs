namespace Parapet.AI;

/// <summary>
/// A record that takes part in being stored. A record's load step runs after those of the records inside it.
/// </summary>
public interface IStoreHooks
{
    /// <summary>Runs just before the record's fields are written.</summary>
    void BeforeStore();

    /// <summary>Runs just after the record's fields were read.</summary>
    void AfterLoad();
}
