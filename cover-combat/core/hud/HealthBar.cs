namespace Parapet;

/// <summary>A bar that shows how much health a character has left, with its name.</summary>
public sealed class HealthBar : Component
{
    public SceneObject? Target;

    /// <summary>How full the bar is, 0 to 1. Follows the target's health when it has any.</summary>
    public float Value = 1f;

    public bool HideWhenDead = true;

    /// <summary>Hide the bar while it has no target.</summary>
    public bool HideWhenNone;

    public Element? BackgroundRect;

    public Element? FillRect;

    public Label? Name;

    private SceneObject? _cachedTarget;
    private CharacterHealth? _cachedCharacterHealth;
    private CharacterName? _cachedCharacterName;

    protected override void OnLateUpdate()
    {
        var target = Target.IfExists();
        if (target != _cachedTarget)
        {
            _cachedTarget = target;
            _cachedCharacterHealth = target?.Get<CharacterHealth>();
            _cachedCharacterName = target?.Get<CharacterName>();
        }

        if (_cachedCharacterHealth.Exists())
        {
            Value = _cachedCharacterHealth.Fraction;
        }

        var isVisible = (!HideWhenDead || Value > float.Epsilon) && (!HideWhenNone || target is not null);
        FillRect.IfExists()?.Object.SetActive(isVisible);
        BackgroundRect.IfExists()?.Object.SetActive(isVisible);
        Name.IfExists()?.Object.SetActive(isVisible);
        if (!isVisible)
        {
            return;
        }

        if (Name.Exists() && target is not null)
        {
            Name.Text = _cachedCharacterName?.Name ?? target.Name;
        }

        FillRect?.AnchorMax = new Vector2(Value, 1f);
    }
}
