/// <summary>Plays the menu's click.</summary>
public sealed class SoundManager : Component
{
    private static readonly WorldLocal<SoundManager?> Instance = new();

    public SoundSource audiosource = null!;
    public SoundClip clicksound = null!;

    /// <summary>
    /// Stays null until OnStart has stored an instance, so callers must allow for null.
    /// </summary>
    public static SoundManager? sm => Instance.Value.IfExists();

    public void PlayClickSound() => audiosource.PlayOnce(clicksound);

    protected override void OnStart() => Instance.Value = this;
}
