namespace Tamblor.Brask.Scripts;

/// <summary>A character's settings for getting into and out of vehicles.</summary>
public sealed class InteractionWithCars : Component
{
    public bool useRayCast = true;

    public bool matchesCharacterCamera;

    /// <summary>Metres.</summary>
    public float distanceToInteract = 5;

    public int enterExitSpeedLimit = 20;

    public Controller? controller;

    public bool inCar;

    /// <summary>The vehicle prompt shows; the input conflict rule holds back the vehicle button meanwhile.</summary>
    public bool showUITooltip;

    public bool enableUI;

    public bool changeInputMethod;

    public float interactionTimeout;
}
