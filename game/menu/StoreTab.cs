/// <summary>The numbers of the store's tabs.</summary>
public static class StoreTab
{
    public const int Launchers = 0;
    public const int Costumes = 1;
    public const int RocketSupply = 2;
}
