namespace Backblast.Platform;

/// <summary>
/// A static value that belongs to the live world: made on first use, and dropped (and disposed) with the world, so that
/// the next one starts clean.
/// </summary>
/// <param name="create">Makes the first value; without it the value starts as the type's default.</param>
public sealed class WorldLocal<T>(Func<T>? create = null)
{
    private T _value = default!;
    private bool _isBound;

    public ref T Value
    {
        get
        {
            if (!_isBound)
            {
                Bind();
            }

            return ref _value;
        }
    }

    private void Bind()
    {
        World world = World.Current;
        _value = create is null ? default! : create();
        _isBound = true;
        world.OnDispose(Reset);
    }

    private void Reset()
    {
        (_value as IDisposable)?.Dispose();
        _value = default!;
        _isBound = false;
    }
}
