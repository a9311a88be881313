/// <summary>The route keeper: knows the level's route points, and tells the route mover which one is next.</summary>
[ExecutionOrder(1)] // After the level controller, whose test switch may choose the level.
public sealed class AGameControllerKit : Component
{
    private const float AutoMoveInterval = 10f; // seconds

    private static readonly WorldLocal<AGameControllerKit?> Instance = new();

    public GameControllerCover gameControllerCover = null!;
    public RootMotionNavmeshAgent? rma;

    /// <summary>The route of each level.</summary>
    public NextPoints[] targetpoints = [];

    /// <summary>The route in use.</summary>
    public SceneObject[] targets = [];
    public int currenttarget;

    /// <summary>Runs round <see cref="targets"/> by the clock, instead of following the selected level's waves.</summary>
    public bool autoMove;

    public static AGameControllerKit? gck => Instance.Value.IfExists();

    public void StartMoving()
    {
        if (rma.Exists())
        {
            SendMover();
            rma.StartMove = true;
            rma.Object.Require<NavAgent>().Enabled = true;
        }
    }

    public void ResetToNext()
    {
        Advance();
        if (autoMove)
        {
            CallLater(ResetToNext, AutoMoveInterval);
        }
    }

    public void startMove()
    {
        if (autoMove)
        {
            StartMoving();
            CallLater(ResetToNext, AutoMoveInterval);
        }
    }

    protected override void OnCreate()
    {
        Instance.Value = this;
        if (!autoMove)
        {
            targets = targetpoints[Progress.SelectedLevel].targets;
            gameControllerCover.PlacePlayer();
        }
    }

    protected override void OnUpdate()
    {
        // A test key: the levels' input map keeps it from players.
        if (Input.WasPressed(Key.K))
        {
            Advance();
        }
    }

    private void Advance()
    {
        currenttarget = (currenttarget + 1) % targets.Length;
        SendMover();
    }

    private void SendMover()
    {
        if (rma.Exists())
        {
            rma.target = targets[currenttarget];
            rma.Enabled = true;
        }
    }
}
