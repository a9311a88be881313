namespace Parapet;

/// <summary>Base of the AI components that talk to each other by messages to the object they share.</summary>
public class AIBase : Component
{
    public void Message(string name) => Object.Send(name);

    public void Message<T>(string name, T value) => Object.Send(name, value);
}
