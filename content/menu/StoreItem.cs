namespace Backblast.Content;

/// <summary>A launcher or costume as the store lists it.</summary>
public sealed record StoreItem(string Name, string Blurb, int Price, Color Color);
