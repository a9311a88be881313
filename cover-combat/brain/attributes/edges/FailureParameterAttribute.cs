namespace Parapet.AI;

/// <summary>A parameter of the action's failure edge.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class FailureParameterAttribute(string name, ValueType type, bool isArray = false)
    : ResultParameterAttribute(name, type, isArray);
