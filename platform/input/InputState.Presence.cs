namespace Backblast.Platform;

internal sealed partial class InputState
{
    private readonly int[] _present = new int[(int)InputDevice.Touchscreen + 1];

    public event Action<InputDevice, DeviceChange>? DeviceChanged;

    public bool IsPresent(InputDevice device) => _present[(int)device] > 0;

    private void AddDevice(InputDevice device)
    {
        _present[(int)device]++;
        TellOf(device, DeviceChange.Added);
    }

    /// <summary>Takes one device of a kind away. A gamepad's controls all go idle, even with another still there.</summary>
    private void RemoveDevice(InputDevice device)
    {
        if (device == InputDevice.Gamepad)
        {
            DropGamepad();
        }

        if (_present[(int)device] > 0)
        {
            _present[(int)device]--;
            TellOf(device, DeviceChange.Removed);
        }
    }

    /// <summary>Tells each listener in turn. One that throws is logged, and does not keep the news from the others.</summary>
    private void TellOf(InputDevice device, DeviceChange change)
    {
        if (DeviceChanged is null)
        {
            return;
        }

        foreach (Action<InputDevice, DeviceChange> listener in DeviceChanged.GetInvocationList())
        {
            try
            {
                listener(device, change);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
