namespace Wreckmunch.Engine;

public static class EngineObjects
{
    /// <summary>
    /// The object, or a true null once it is destroyed, so that the language's own null tests can follow:
    /// <c>bubble.OrNull()?.Hide()</c>.
    /// </summary>
    public static T? OrNull<T>(this T? candidate)
        where T : EngineObject => candidate == null ? null : candidate;
}
