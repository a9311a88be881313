/// <summary>How a level has ended.</summary>
public enum LevelEnding
{
    None,
    Complete,
    OutOfBullets,
}
