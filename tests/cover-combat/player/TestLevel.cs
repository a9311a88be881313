namespace Parapet.Tests;

/// <summary>The game's side of <see cref="CoverLevel"/>.</summary>
internal sealed class TestLevel : ILevelController
{
    public bool IsPlayerRunning { get; set; }

    public int BloodShown { get; private set; }

    public void BloodEnableScreen() => BloodShown++;
}
