namespace Parapet.AI;

/// <summary>A parameter of the action's success edge.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SuccessParameterAttribute(string name, ValueType type, bool isArray = false)
    : ResultParameterAttribute(name, type, isArray);
