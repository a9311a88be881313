/// <summary>Writes the recent average frame rate in the top left corner.</summary>
public sealed class framerateScript : Component
{
    private const float Smoothing = 0.2f;
    private const float Margin = 10;

    private static readonly Vector2 LabelSize = new(100, 20);

    public int[] frameRateSamples = new int[300];
    /// <summary>
    /// Must be from 1 to the length of frameRateSamples, as it bounds the index of the next slot.
    /// </summary>
    public int averageFromAmount = 30;
    public int averageCounter;
    public int currentAveraged;

    private float _smoothedDelta;
    private string? _text;

    protected override void OnImmediateDraw()
    {
        if (Time.Delta > 0)
        {
            TakeSample();
        }

        _text ??= $"{currentAveraged} FPS";
        Immediate.Label(new(Margin, Screen.Height - Margin - LabelSize.Y, LabelSize.X, LabelSize.Y), _text);
    }

    private void TakeSample()
    {
        // The first sample has nothing to blend with and is taken whole. Later, 0.010 followed by
        // a frame of 0.020 gives 0.012, or 83 frames a second.
        _smoothedDelta = _smoothedDelta > 0 ? Maths.Lerp(_smoothedDelta, Time.Delta, Smoothing) : Time.Delta;
        frameRateSamples[averageCounter] = (int)MathF.Round(1 / _smoothedDelta);
        averageCounter = (averageCounter + 1) % averageFromAmount;

        var sum = 0f;
        foreach (var sample in frameRateSamples)
        {
            sum += sample;
        }

        // Slots past averageFromAmount keep their zeros and add nothing, so the sum of all 300 is
        // divided by 30 only.
        var average = (int)MathF.Round(sum / averageFromAmount);
        // The text is cleared only when the number changes, and the next draw rebuilds it.
        if (average != currentAveraged)
        {
            (currentAveraged, _text) = (average, null);
        }
    }
}
