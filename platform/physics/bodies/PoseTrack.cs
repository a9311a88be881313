namespace Backblast.Platform;

/// <summary>
/// The last two fixed-step poses of an object. It puts a blend of them on the object, and tells what scripts have
/// written there since from what it wrote itself.
/// </summary>
internal sealed class PoseTrack(SceneObject target)
{
    private const float LongestNudge = 0.25f; // metres
    private const float Rounding = 1e-6f;

    private Vector3 _earlierPosition;
    private Quaternion _earlierRotation;
    private Vector3 _shownPosition;
    private Quaternion _shownRotation;
    private int _shownVersion;
    private bool _isAtRest;

    /// <summary>The position after the last fixed step.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The rotation after the last fixed step.</summary>
    public Quaternion Rotation { get; private set; }

    /// <summary>How far the last fixed step moved the object.</summary>
    public Vector3 Travel => Position - _earlierPosition;

    /// <summary>Forgets the past and starts from where the object is.</summary>
    public void Restart()
    {
        _earlierPosition = Position = target.Position;
        _earlierRotation = Rotation = target.Rotation;
        NoteShown();
        _isAtRest = true;
    }

    /// <summary>Takes the outcome of a fixed step.</summary>
    public void Advance(Vector3 position, Quaternion rotation)
    {
        _isAtRest &= position == Position && rotation == Rotation;
        (_earlierPosition, _earlierRotation) = (Position, Rotation);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>
    /// Takes over what scripts did to the object, and says whether there was anything. A short move shifts the whole
    /// track, so that the motion under way is kept; a long one lands exactly where it was sent.
    /// </summary>
    public bool TakeWrites()
    {
        if (target.PoseVersion == _shownVersion)
        {
            return false;
        }

        Vector3 shift = target.Position - _shownPosition;
        bool isMoved = shift.Length() > Rounding;
        bool isTurned = (target.Rotation - _shownRotation).Length() > Rounding;
        if (isMoved)
        {
            bool isNudge = shift.Length() <= LongestNudge && !_isAtRest;
            _earlierPosition = isNudge ? _earlierPosition + shift : target.Position;
            Position = isNudge ? Position + shift : target.Position;
        }

        if (isTurned)
        {
            _earlierRotation = Rotation = target.Rotation;
        }

        NoteShown();
        return isMoved || isTurned;
    }

    /// <summary>Poses the object between the earlier step, at 0, and the last one, at 1.</summary>
    public void Show(float blend)
    {
        // An object at rest still has to be put back when a moving parent has carried it off.
        if (_isAtRest && target.PoseVersion == _shownVersion)
        {
            return;
        }

        _isAtRest = _earlierPosition == Position && _earlierRotation == Rotation;
        bool isBlended = blend < 1f && !_isAtRest;
        target.SetPose(
            isBlended ? Vector3.Blend(_earlierPosition, Position, blend) : Position,
            isBlended ? Quaternion.Lerp(_earlierRotation, Rotation, blend) : Rotation);
        NoteShown();
    }

    private void NoteShown() =>
        (_shownPosition, _shownRotation, _shownVersion) = (target.Position, target.Rotation, target.PoseVersion);
}
