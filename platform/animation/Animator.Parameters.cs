namespace Backblast.Platform;

public sealed partial class Animator
{
    public bool HasParameter(string name) => Graph?.IndexOfParameter(name) >= 0;

    public float GetFloat(string name) => Player?.Parameters[name] ?? 0;

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Reads a flag, or whether a trigger is still waiting to be used.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => Player?.Parameters[name] = value;

    /// <summary>
    /// Moves a float toward a value, about two thirds of the way in each <paramref name="dampTime"/>.
    /// </summary>
    public void SetFloat(string name, float value, float dampTime, float elapsed) =>
        Player?.Parameters.Damp(name, value, dampTime, elapsed);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger. It stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);
}
