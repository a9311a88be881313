/// <summary>Keeps its object's label showing the player's coins.</summary>
public sealed class TotalCoinsScript : Component
{
    protected override void OnUpdate() => Object.Require<Label>().SetNumber(Progress.TotalCoins);
}
