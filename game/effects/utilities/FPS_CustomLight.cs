/// <summary>Marks an effect's own light. It has no behaviour.</summary>
public sealed class FPS_CustomLight : Component;
