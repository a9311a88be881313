namespace Backblast.Platform.Tests;

/// <summary>Writes its callbacks into a shared journal, and can act in any of them.</summary>
internal class Probe : Component
{
    private static readonly WorldLocal<List<string>> Entries = new(() => []);

    public Dictionary<string, Action> On { get; } = [];

    public static Probe Under(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add<Probe>();

    /// <summary>What has happened since the last call.</summary>
    public static string TakeJournal()
    {
        string journal = string.Join(' ', Entries.Value);
        Entries.Value.Clear();
        return journal;
    }

    public void Note(string what)
    {
        Entries.Value.Add($"{Object.Name}.{what}");
        On.GetValueOrDefault(what)?.Invoke();
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
