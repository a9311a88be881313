/// <summary>A stand-in that hands its place over to the real truck.</summary>
public sealed class truckscript : Component
{
    public SceneObject RealTruck = null!;

    public void TruckEnable()
    {
        RealTruck.Position = Object.Position;
        RealTruck.Rotation = Object.Rotation;
        RealTruck.SetActive(true);
        Object.SetActive(false);
    }

    public void TruckDisablecollision()
    {
    }
}
