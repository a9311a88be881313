namespace Parapet;

/// <summary>How a character can get over a cover.</summary>
public enum CoverClimb
{
    No,
    Climb,
    Vault,
}
