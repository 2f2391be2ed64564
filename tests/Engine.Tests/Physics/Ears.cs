namespace KeepersDay.Engine.Tests;

/// <summary>Notes the contacts that its object hears, as "enter X" and "exit X" or "touch X" and "part X".</summary>
internal sealed class Ears : Component, ITriggerListener, ICollisionListener
{
    private readonly List<string> heard = [];

    public Action<Collider>? OnContact { get; set; }

    public Collision LastTouch { get; private set; }

    /// <summary>What was heard since the last time of asking.</summary>
    public string Take()
    {
        string all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    public void OnTriggerEnter(Collider other)
    {
        heard.Add($"enter {other.Owner.Name}");
        OnContact?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Owner.Name}");

    public void OnCollisionEnter(Collision collision)
    {
        heard.Add($"touch {collision.Object.Name}");
        LastTouch = collision;
        OnContact?.Invoke(collision.Collider);
    }

    public void OnCollisionExit(Collision collision) => heard.Add($"part {collision.Object.Name}");
}
