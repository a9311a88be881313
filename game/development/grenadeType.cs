/// <summary>What a test <see cref="Grenade"/> does to the bodies around it.</summary>
public enum grenadeType
{
    explosion,
    gravity,
    implosion,
}
