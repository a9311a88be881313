namespace Backblast.Platform;

/// <summary>A component beside a <see cref="Shatterable"/> that has something to do before the prop splits.</summary>
public interface IShatterListener
{
    /// <summary>The prop has been told to shatter. This comes even when it is too far gone to split again.</summary>
    void OnShattering(Vector3 point);
}
