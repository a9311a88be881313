/*
 * Eases two amounts between 0 and 1, one for hover or focus and one for pressing, and derives the
 * button's look from them. Each late update steps both and calls Apply, which sets scale, ring,
 * position and colours afresh. Widgets.Tile fills in the parts before it adds the component.
 */
namespace Backblast.Content;

/// <summary>Brightens a button under the pointer, rings it when focused, and sinks its face when pressed.</summary>
public sealed class ButtonLook : Component
{
    private const float Rate = 14; // changes of state a second
    private const float Growth = 6; // units across the button
    private const float Travel = 4;

    public Element Body = null!;
    public Image Ring = null!;
    public Image Face = null!;
    public Color Color;

    private Button _button = null!;
    private Vector2 _faceHome;
    private float _lit;
    private float _sunk;

    protected override void OnCreate()
    {
        _button = Object.Require<Button>();
        // Sinks the face fully even if the click came with no held press; it then rises over 1/14
        // second.
        _button.Clicked += () => _sunk = 1;
        _faceHome = Face.Element.Position;
    }

    protected override void OnEnable()
    {
        (_lit, _sunk) = (0, 0);
        Apply();
    }

    protected override void OnLateUpdate()
    {
        var step = Rate * Time.UnscaledDelta;
        _lit = Maths.MoveTowards(_lit, _button.IsHovered || _button.IsFocused ? 1 : 0, step);
        _sunk = _button.IsPressed ? 1 : Maths.MoveTowards(_sunk, 0, step);
        Apply();
    }

    private void Apply()
    {
        // Grows by 6 units at most widths, so 300 becomes 306; widths under 100 count as 100, so
        // 50 becomes 53.
        Body.Scale = 1 + _lit * Growth / MathF.Max(Body.Extent.X, 100);
        Ring.Color = Palette.Text.WithAlpha(_button.IsFocused ? _lit : 0);
        Face.Element.Position = _faceHome - new Vector2(0, _sunk * Travel);
        Face.Color = Color.Blend(Color, Color.White, 0.12f + 0.14f * _lit - 0.2f * _sunk);
        Face.BottomColor = Color.Shaded(0.94f + 0.14f * _lit - 0.15f * _sunk);
    }
}
