namespace Wreckmunch.Engine;

// A message calls the method of its name on every component that has one, enabled or not. Nobody need answer.
public sealed partial class SceneObject
{
    /// <summary>Sends a message to this object, if it is active.</summary>
    public void Send(string message, object? argument = null)
    {
        for (var i = 0; i < components.Count && ActiveInTree; i++)
            components[i].Receive(message, argument);
    }

    /// <summary>Sends a message to this object and then to each ancestor.</summary>
    public void SendUp(string message, object? argument = null)
    {
        var parent = Parent;
        Send(message, argument);
        parent.OrNull()?.SendUp(message, argument);
    }

    /// <summary>Sends a message to this object and to the active ones beneath it.</summary>
    public void SendDown(string message, object? argument = null)
    {
        foreach (var receiver in Subtree())
            receiver.Send(message, argument);
    }
}
