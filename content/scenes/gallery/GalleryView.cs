namespace Backblast.Content;

/// <summary>
/// The gallery's camera. Up and down go from the whole row to each performer; left and right turn them all.
/// </summary>
internal sealed class GalleryView : Component
{
    private const float TurnStep = 45f; // degrees

    private static readonly (Vector3 Eye, Vector3 Target) Wide = (new(0f, 3.4f, -13f), new(0f, 0.7f, 0f));
    private static readonly (Vector3 Eye, Vector3 Target) Close = (new(0f, 1.6f, -4.2f), new(0f, 1.02f, 0f));

    public SceneObject[] Subjects = [];

    // 0 is the whole row; from 1 on, the subjects in turn.
    private int _shot;

    protected override void OnUpdate()
    {
        _shot = (_shot + Step(Key.Up, Key.Down) + Subjects.Length + 1) % (Subjects.Length + 1);
        var turn = Quaternion.Euler(0f, Step(Key.Left, Key.Right) * TurnStep, 0f);
        foreach (var subject in Subjects)
        {
            subject.Rotation = turn * subject.Rotation;
        }

        var (centre, (eye, target)) = _shot == 0 ? (Vector3.Zero, Wide) : (Subjects[_shot - 1].Position, Close);
        Object.Position = centre + eye;
        Object.LookAt(centre + target);
    }

    private static int Step(Key forward, Key back) =>
        (Input.WasPressed(forward) ? 1 : 0) - (Input.WasPressed(back) ? 1 : 0);
}
