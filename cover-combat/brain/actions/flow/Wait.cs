namespace Parapet.AI;

/// <summary>Finishes after a number of seconds.</summary>
[AllowMove, AllowAimAndFire, AllowCrouch]
public sealed class Wait : PauseAction
{
    [ValueType(ValueType.Float)]
    public Value Duration = 1f;

    protected override float Seconds(State state) => state.GetFloat(Duration);
}
