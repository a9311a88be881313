namespace Backblast.Platform.Tests;

/// <summary>
/// Moves its capsule as a character would: the wished step first, then one of gravity taken as a steady fall of
/// 9.81 m/s, every frame.
/// </summary>
internal sealed class Strider : Component
{
    public Vector3 Wish { get; set; }

    /// <summary>Whether gravity comes in the same move as the wish.</summary>
    public bool IsOneMove { get; set; }

    public List<bool> Grounded { get; } = [];

    /// <summary>Where this frame's moves touched.</summary>
    public MoveContacts Touched { get; private set; }

    public CapsuleMover Mover => Object.Require<CapsuleMover>();

    public static Strider At(Vector3 feet, float slopeLimit = 45f) => new SceneObject("Strider") { Position = feet }
        .Add(new CapsuleMover { SlopeLimit = slopeLimit }).Object.Add<Strider>();

    /// <summary>A capsule that covers only the legs, and takes any slope.</summary>
    public static Strider Short(Vector3 feet) => new SceneObject("Strider") { Position = feet }
        .Add(new CapsuleMover { Center = new Vector3(0f, 0.51f, 0f), Height = 1f, SlopeLimit = 90f })
        .Object.Add<Strider>();

    protected override void OnUpdate()
    {
        var fall = Physics.Gravity;
        if (IsOneMove)
        {
            Touched = Mover.Move((Wish + fall) * Time.Delta);
        }
        else
        {
            Touched = Mover.Move(Wish * Time.Delta) | Mover.Move(fall * Time.Delta);
        }

        Grounded.Add(Mover.IsGrounded);
    }
}
