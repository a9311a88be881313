using System.Runtime.CompilerServices;

namespace Parapet;

/// <summary>One blow, bullet or blast landing on an object. It travels as the argument of "OnHit".</summary>
public struct Hit(
    Vector3 position,
    Vector3 normal,
    float damage,
    SceneObject? attacker,
    SceneObject? target,
    HitType type,
    float reactionDelay)
{
    private static readonly WorldLocal<Stack<object>> SpareBoxes = new(() => []);

    public Vector3 Position = position;

    /// <summary>Points back toward where the hit came from.</summary>
    public Vector3 Normal = normal;

    public float Damage = damage;
    public SceneObject? Attacker = attacker;
    public SceneObject? Target = target;
    public HitType Type = type;

    /// <summary>Seconds that must have passed since the target last reacted for it to react again.</summary>
    public float ReactionDelay = reactionDelay;

    public readonly bool IsMelee => Type is >= HitType.Fist and <= HitType.SniperMelee;

    /// <summary>Sends the hit as a message, in a box that is used again so that a firefight makes no garbage.</summary>
    public readonly void SendTo(SceneObject? receiver, string message = CharacterMessages.OnHit)
    {
        if (!receiver.Exists())
        {
            return;
        }

        var box = SpareBoxes.Value.TryPop(out var spare) ? spare : default(Hit);
        Unsafe.Unbox<Hit>(box) = this;
        receiver.Send(message, box);
        SpareBoxes.Value.Push(box);
    }
}
