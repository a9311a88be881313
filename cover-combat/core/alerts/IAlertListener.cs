namespace Parapet;

/// <summary>A component that reacts to what the <see cref="AIListener"/> on its object hears.</summary>
public interface IAlertListener
{
    void OnAlert(in GeneratedAlert alert);
}
