namespace Parapet;

/// <summary>Told by the motor on the same object when zooming or scoping starts and stops.</summary>
public interface ICharacterZoomListener
{
    void OnZoom();

    void OnUnzoom();

    void OnScope();

    void OnUnscope();
}
