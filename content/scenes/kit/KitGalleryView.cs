namespace Backblast.Content;

/// <summary>
/// The kit gallery's camera, behind the row at the height of a third-person view. Every few seconds the performers
/// turn a quarter to show their right side, and then the view is from the eyes of one who runs, leaving out his head
/// as the kit's first-person view does.
/// </summary>
internal sealed class KitGalleryView : Component
{
    private const float ShotSeconds = 4f;

    private static readonly Vector3 Eye = new(0f, 1.9f, -6.4f);
    private static readonly Vector3 Target = new(0f, 0.95f, 0f);

    private const float FirstPersonFieldOfView = 70f; // degrees
    private const float GalleryFieldOfView = 40f; // degrees

    public SceneObject[] Subjects = [];
    public SceneObject Eyes = null!;

    protected override void OnUpdate()
    {
        var shot = (int)(Time.Now / ShotSeconds) % 3;
        foreach (var subject in Subjects)
        {
            subject.Rotation = Quaternion.Euler(0f, shot == 1 ? 90f : 0f, 0f);
        }

        var camera = Object.Require<Camera>();
        var isFirstPerson = shot == 2;
        camera.LayerMask = isFirstPerson ? ~(1 << GameLayers.KitHead) : ~0;
        camera.FieldOfView = isFirstPerson ? FirstPersonFieldOfView : GalleryFieldOfView;
        camera.NearDistance = isFirstPerson ? 0.05f : 0.1f;
        if (isFirstPerson)
        {
            Object.SetPose(Eyes.Position, Quaternion.Euler(12f, 0f, 0f));
            return;
        }

        Object.Position = Eye;
        Object.LookAt(Target);
    }
}
