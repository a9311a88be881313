namespace Backblast.Content;

/// <summary>One triangle of a shape, as a painting rule sees it.</summary>
public readonly record struct Face(Vector3 Centre, Vector3 Normal);
