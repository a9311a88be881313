/// <summary>Marks a prop as a demonstration of shattering. It has no behaviour.</summary>
public sealed class demoshatter : Component;
