/*
 * Copies its five masks into Layers on creation, so later reads of Layers get this component's
 * values.
 */
namespace Parapet;

/// <summary>Lets a scene choose other masks for <see cref="Layers"/>.</summary>
public sealed class LayerManager : Component
{
    public int Geometry = Layers.Geometry;
    public int Cover = Layers.Cover;
    public int Scope = Layers.Scope;
    public int Character = Layers.Character;
    public int Zones = Layers.Zones;

    /// <summary>
    /// Call again after changing a field, since Layers holds copies.
    /// </summary>
    public void SetValues()
    {
        Layers.Geometry = Geometry;
        Layers.Cover = Cover;
        Layers.Scope = Scope;
        Layers.Character = Character;
        Layers.Zones = Zones;
    }

    protected override void OnCreate() => SetValues();
}
