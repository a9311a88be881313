namespace Backblast.Content;

/// <summary>Each time its element is shown, fades it in from another size or place. It runs in real time.</summary>
public sealed class Entrance : Component
{
    private const float Duration = 0.22f; // seconds

    public float FromScale = 1;
    public Vector2 FromOffset;
    public float Delay;

    private Element _element = null!;
    private Vector2 _home;
    private float _age;

    protected override void OnCreate()
    {
        _element = Object.Require<Element>();
        _home = _element.Position;
    }

    protected override void OnEnable()
    {
        _age = -Delay;
        Apply();
    }

    protected override void OnLateUpdate()
    {
        if (_age < Duration)
        {
            _age += Time.UnscaledDelta;
            Apply();
        }
    }

    private void Apply()
    {
        var remaining = MathF.Pow(1 - Maths.Clamp01(_age / Duration), 3);
        _element.Opacity = 1 - remaining;
        _element.Scale = Maths.Lerp(1, FromScale, remaining);
        _element.Position = _home + FromOffset * remaining;
    }
}
