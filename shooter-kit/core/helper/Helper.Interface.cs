namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>A canvas over the screen under the parent, scaled with the screen from the reference size.</summary>
    public static Canvas NewCanvas(string name, Vector2 referenceSize, SceneObject? parent)
    {
        var canvas = new SceneObject(name, parent).Add<Canvas>();
        canvas.ReferenceSize = referenceSize;
        return canvas;
    }

    /// <summary>An interface element under the parent, placed at the position, sized and scaled, on the interface layer.</summary>
    public static SceneObject NewUIElement(string name, SceneObject? parent, Vector2 position, Vector2 size, float scale)
    {
        var item = new SceneObject(name, parent) { Layer = LayerNames.UILayer };
        item.Add(new Element { Position = position, Size = size, Scale = scale });
        return item;
    }
}
