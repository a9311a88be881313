namespace Parapet;

/// <summary>A flag that takes a new value only once in each stretch of time.</summary>
public struct SustainedBool(bool value)
{
    public bool Value = value;
    public float Timer;

    public void Set(bool value, float delta, float threshold)
    {
        Timer += delta;
        if (Timer < threshold)
        {
            return;
        }

        Value = value;
        Timer = threshold > 0 ? Timer % threshold : 0;
    }
}
