/*
 * Creates all its scraps at once in the two corners, then moves them by hand each frame under
 * gravity and drag, and switches itself off when their time is up. Age grows only while the
 * component updates, so the burst waits for its element to be shown.
 */
namespace Backblast.Content;

/// <summary>Throws one burst of paper scraps up from the bottom corners of its element.</summary>
internal sealed class Confetti : Component
{
    private const int Count = 70;
    private const float Lifetime = 2; // seconds
    private const float FadeTime = 0.5f; // seconds
    private const float Gravity = 620; // canvas units a second squared
    private const float Drag = 1.8f; // a second

    private static readonly Color[] Colors = [Palette.Gold, Palette.Orange, Palette.Text, Palette.Green, Palette.Blue];

    private readonly (Element Paper, Vector2 Velocity, float Spin)[] _scraps = new (Element, Vector2, float)[Count];
    private float _age;

    protected override void OnCreate()
    {
        var random = Rng.Cosmetic;
        for (var i = 0; i < Count; i++)
        {
            // Even scraps start at the left and fly right, odd ones the reverse. As the number of
            // colours is odd, both corners throw all five.
            var isLeft = i % 2 == 0;
            var place = isLeft ? Place.BottomLeft(0, 0, 13, 7) : Place.BottomRight(0, 0, 13, 7);
            var velocity = new Vector2(random.Range(60f, 760f) * (isLeft ? 1 : -1), random.Range(700f, 1750f));
            _scraps[i] = (this.Element.Tint(place, Colors[i % Colors.Length]).Element, velocity, random.Range(-500f, 500f));
        }
    }

    protected override void OnUpdate()
    {
        _age += Time.Delta;
        // Stays at 1 until 1.5 seconds, then falls to 0 at 2 seconds, so nothing is visible when
        // the updates stop.
        this.Element.Opacity = Maths.Clamp01((Lifetime - _age) / FadeTime);
        foreach (ref var scrap in _scraps.AsSpan())
        {
            // Drag balances gravity at a fall of 620 / 1.8, about 344 units a second. The loop
            // needs its ref, because the entries are value tuples and changes to a copy would be
            // lost.
            scrap.Velocity -= (scrap.Velocity * Drag + Vector2.UnitY * Gravity) * Time.Delta;
            scrap.Paper.Position += scrap.Velocity * Time.Delta;
            scrap.Paper.Angle += scrap.Spin * Time.Delta;
        }

        Enabled = _age < Lifetime;
    }
}
