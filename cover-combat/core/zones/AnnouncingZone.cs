namespace Parapet;

/// <summary>A zone that sends a message, with itself as the argument, to whatever enters or leaves it.</summary>
public abstract class AnnouncingZone<T>(string enterMessage, string leaveMessage) : Zone<T>, ITriggerListener
    where T : AnnouncingZone<T>
{
    public void OnTriggerEnter(Collider other) => other.Object.Send(enterMessage, this);

    public void OnTriggerLeave(Collider other) => other.Object.Send(leaveMessage, this);
}
