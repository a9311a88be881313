/// <summary>The rockets that a level starts with, in either mode: the standard supply, or the larger one from the store.</summary>
public static class RocketSupply
{
    public const int Standard = 6;
    public const int Larger = 9;

    /// <summary>The supply of a level that starts now.</summary>
    public static int AtLevelStart => Progress.IsLargerRocketSupplyOn ? Larger : Standard;
}
