/// <summary>Marks an effect that uses a light. It has no behaviour.</summary>
public sealed class FPS_UseLight : Component;
