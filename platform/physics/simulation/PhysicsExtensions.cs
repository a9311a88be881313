using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>Small conveniences shared by the physics types.</summary>
internal static class PhysicsExtensions
{
    extension(Vector3 vector)
    {
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
    }

    extension(JBoundingBox box)
    {
        public Bounds ToBounds() => new(box.Min, box.Max);
    }

    extension(SolverBody body)
    {
        /// <summary>Takes the body out of its world.</summary>
        public void Remove()
        {
            body.WakeNeighbours();
            body.World.Remove(body);
        }

        /// <summary>Wakes whatever rests on the body, which would otherwise hang in the air when it goes.</summary>
        public void WakeNeighbours()
        {
            foreach (var contact in body.Contacts)
            {
                (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
            }
        }
    }
}
