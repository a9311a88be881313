using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content.Tests;

public sealed class KitGraphTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Every name that the kit's character, camera rig and feet write or look for, as they spell them.</summary>
    public static TheoryData<string, ParameterKind> Parameters => new()
    {
        { "Horizontal", ParameterKind.Float },
        { "Vertical", ParameterKind.Float },
        { "Angle", ParameterKind.Float },
        { "CameraAngle", ParameterKind.Float },
        { "FallingHeight", ParameterKind.Float },
        { "Speed Devider", ParameterKind.Float },
        { "RightFoot", ParameterKind.Float },
        { "LeftFoot", ParameterKind.Float },
        { "PressMoveAxis", ParameterKind.Bool },
        { "Move", ParameterKind.Bool },
        { "MoveButtonHasPressed", ParameterKind.Bool },
        { "Sprint", ParameterKind.Bool },
        { "Crouch", ParameterKind.Bool },
        { "Forward", ParameterKind.Bool },
        { "ForwardRight", ParameterKind.Bool },
        { "ForwardLeft", ParameterKind.Bool },
        { "Left", ParameterKind.Bool },
        { "Right", ParameterKind.Bool },
        { "BackwardLeft", ParameterKind.Bool },
        { "BackwardRight", ParameterKind.Bool },
        { "Backward", ParameterKind.Bool },
        { "Aim", ParameterKind.Bool },
        { "Attack", ParameterKind.Bool },
        { "OnFloor", ParameterKind.Bool },
        { "OnFloorForward", ParameterKind.Bool },
        { "Jump", ParameterKind.Bool },
        { "Pause", ParameterKind.Bool },
        { "Movement in All Directions", ParameterKind.Bool },
        { "HasWeaponTaken", ParameterKind.Bool },
        { "CanWalkWithWeapon", ParameterKind.Bool },
        { "AutoWalk", ParameterKind.Bool },
        { "TPS", ParameterKind.Bool },
        { "FPS", ParameterKind.Bool },
        { "TDS", ParameterKind.Bool },
    };

    public static TheoryData<int, string> States => new()
    {
        { 0, "Walk" },
        { 0, "Walk_Forward" },
        { 0, "Walk_Forward_Start" },
        { 0, "Walk_Start_90_L" },
        { 0, "Walk_Start_90_R" },
        { 0, "Run_Forward" },
        { 0, "Run_Start" },
        { 0, "Run_Start_90_L" },
        { 0, "Run_Start_90_R" },
        { 0, "Falling Loop" },
        { 0, "Start Falling" },
        { 0, "Jumple_Idle" },
        { 0, "Jump_Movemement_L" },
        { 0, "Jump_Land_Hard" },
        { 0, "Jump_Land_Walk Loop" },
        { 0, "Grenade_Throw" },
        { 0, "Melee" },
        { 0, "Crouch Melee" },
        { 0, "Crouch_Walk_Forward" },
        { 0, "Crouch_Start_180_L" },
        { 0, "Crouch_Start_90_L" },
        { 0, "Crouch_Start_90_R" },
        { 0, "Crouch_Start_180_R" },
        { 0, "Crouch_Start_Forward" },
        { 0, "Crouch_Stop_L" },
        { 0, "Crouch_Stop_R" },
        { 0, "Crouch_Aim_Idle" },
        { 0, "Crouch_Aim_Turn_90_L" },
        { 0, "Crouch_Aim_Turn_90_R" },
        { 1, "Idle" },
        { 1, "Attack" },
        { 2, "Idle" },
        { 2, "Attack" },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void TheGraphHasEveryParameterThatTheKitUsesOfItsKind(string name, ParameterKind kind) =>
        Assert.Equal(kind, Assert.Single(KitGraph.Player.Parameters, each => each.Name == name).Kind);

    [Theory]
    [MemberData(nameof(States))]
    public void TheGraphHasEveryStateThatTheKitPlaysOrLooksFor(int layer, string name) =>
        Assert.Contains(name, KitGraph.Player.Layers[layer].States.Select(state => state.Name));

    [Fact]
    public void TheUpperLayersStartWeightedForTheThirdPersonView() =>
        Assert.Equal([1f, 0, 1, 0], KitGraph.Player.Layers.Select(layer => layer.Weight));
}
