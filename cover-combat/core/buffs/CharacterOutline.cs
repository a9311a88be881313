namespace Parapet;

/// <summary>The colour that marks a character: of those pushed and not yet popped, the latest.</summary>
public sealed class CharacterOutline : Component
{
    private readonly List<(object Owner, Color Color)> _colors = [];

    public Color? Color => _colors.Count > 0 ? _colors[^1].Color : null;

    public void PushColor(object owner, Color color) => _colors.Add((owner, color));

    public void PopColor(object owner) => _colors.RemoveAll(entry => entry.Owner == owner);
}
