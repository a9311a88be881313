namespace Backblast.Platform;

/// <summary>Marks a non-public field as a setting, so that copies take it along.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute;
