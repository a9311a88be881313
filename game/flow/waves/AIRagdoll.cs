/// <summary>Swaps a killed soldier for a ragdoll, and reports the kill.</summary>
public sealed class AIRagdoll : Component
{
    private const float RagdollLifetime = 3f; // seconds

    /// <summary>The template of the body.</summary>
    public SceneObject Ragdoll = null!;

    /// <summary>The soldier has died.</summary>
    public bool once;

    public void Dead()
    {
        if (once)
        {
            return;
        }

        once = true;
        SceneObject body = Ragdoll.Copy(Object.Position, Object.Rotation);
        body.Get<FallenBody>()?.TakePoseOf(Object);
        Object.SetActive(false);
        body.Destroy(RagdollLifetime);
    }

    protected override void OnDisable()
    {
        // Switching a level off, or leaving the scene, kills nobody.
        if (once && !Scenes.IsUnloading)
        {
            GameControllerCover.gcc?.AddKills();
        }
    }
}
