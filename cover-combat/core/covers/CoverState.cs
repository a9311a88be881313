namespace Parapet;

/// <summary>The cover a character is in, its neighbours, and which way along it the character stands.</summary>
public struct CoverState
{
    /// <summary>A neighbour this high above the observer's feet counts as tall.</summary>
    public const float TallThreshold = 1.1f;

    public Cover? Main;
    public Cover? LeftAdjacent;
    public Cover? RightAdjacent;

    /// <summary>The character's feet.</summary>
    public Vector3 Observer;

    /// <summary>-1 while standing toward the left end, 1 toward the right end.</summary>
    public int Direction;

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Main))]
    public readonly bool In => Main.Exists();

    public readonly bool IsTall => In && Main.CheckTall(Observer.Y);

    public readonly bool IsLeftAdjacentTall => IsNeighbourTall(LeftAdjacent);

    public readonly bool IsRightAdjacentTall => IsNeighbourTall(RightAdjacent);

    public readonly bool HasLeftAdjacent => LeftAdjacent.Exists();

    public readonly bool HasRightAdjacent => RightAdjacent.Exists();

    public readonly bool HasLeftCorner => In && Main.OpenLeft && (!HasLeftAdjacent || (IsTall && !IsLeftAdjacentTall));

    public readonly bool HasRightCorner =>
        In && Main.OpenRight && (!HasRightAdjacent || (IsTall && !IsRightAdjacentTall));

    public readonly float ForwardAngle => In ? Main.Angle : 0;

    public readonly Vector3 ForwardDirection => In ? Main.Forward : Vector3.Zero;

    /// <summary>The yaw along the cover in the standing direction.</summary>
    public readonly float MovementAngle => ForwardAngle + Direction * 90;

    public readonly bool IsStandingLeft => Direction < 0;

    public readonly bool IsStandingRight => Direction > 0;

    public readonly float Width => In ? Main.Width : 0;

    /// <summary>The left neighbour's yaw, or the cover's own without one.</summary>
    public readonly float LeftAdjacentAngle => LeftAdjacent.Exists() ? LeftAdjacent.Angle : ForwardAngle;

    /// <summary>Degrees by which the right neighbour is turned from the cover.</summary>
    public readonly float RightAngleDiff =>
        RightAdjacent.Exists() ? Maths.DeltaAngle(ForwardAngle, RightAdjacent.Angle) : 0;

    /// <summary>The body's yaw at rest: back to a tall wall, otherwise along the cover.</summary>
    public readonly float FaceAngle(bool isCrouching) => IsTall && !isCrouching ? ForwardAngle + 180 : MovementAngle;

    /// <summary>Takes the closest cover unless already in one. True when a cover was taken.</summary>
    public bool Take(CoverSearch search, Vector3 observer)
    {
        if (In)
        {
            return false;
        }

        Main = search.FindClosest();
        Observe(observer);
        return In;
    }

    /// <summary>Passes to a closer cover when there is one, and refreshes the neighbours.</summary>
    public void Maintain(CoverSearch search, Vector3 observer)
    {
        Main = search.FindClosest() ?? Main;
        Observe(observer);
    }

    public void Clear() => Main = LeftAdjacent = RightAdjacent = null;

    public void StandLeft() => Direction = -1;

    public void StandRight() => Direction = 1;

    public void MoveToLeftAdjacent()
    {
        if (HasLeftAdjacent)
        {
            (Main, LeftAdjacent, RightAdjacent) = (LeftAdjacent, null, Main);
        }
    }

    public void MoveToRightAdjacent()
    {
        if (HasRightAdjacent)
        {
            (Main, LeftAdjacent, RightAdjacent) = (RightAdjacent, Main, null);
        }
    }

    private void Observe(Vector3 observer)
    {
        Observer = observer;
        LeftAdjacent = In && Main.IsLeftAdjacent(Main.LeftAdjacent, observer) ? Main.LeftAdjacent : null;
        RightAdjacent = In && Main.IsRightAdjacent(Main.RightAdjacent, observer) ? Main.RightAdjacent : null;
    }

    private readonly bool IsNeighbourTall(Cover? cover) => cover.Exists() && cover.Top - Observer.Y >= TallThreshold;
}
