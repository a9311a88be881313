namespace Backblast.Content;

/// <summary>A corner of a shape being modelled. It has no normal: faces are shaded flat when they are drawn.</summary>
internal record struct ModelVertex(Vector3 Position, Paint Paint, BoneWeight Skin = default);
