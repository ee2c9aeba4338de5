namespace Wreckmunch.Engine;

/// <summary>The components of one object that an event goes to, remembered so that its sequel reaches the same ones.</summary>
internal sealed class Handlers<THandler>
    where THandler : class, IPointerHandler
{
    private readonly List<Component> members = [];

    public SceneObject? Owner { get; private set; }

    /// <summary>The nearest object, from the given one upward, that handles this kind of event.</summary>
    public static SceneObject? Nearest(SceneObject? start) =>
        start == null || IsOn(start) ? start : Nearest(start.Parent);

    public static bool IsOn(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (Accepts(target.Components[i]))
                return true;
        }
        return false;
    }

    public Handlers<THandler> Take(SceneObject? owner)
    {
        Owner = owner;
        members.Clear();
        for (var i = 0; owner != null && i < owner.Components.Count; i++)
        {
            if (Accepts(owner.Components[i]))
                members.Add(owner.Components[i]);
        }
        return this;
    }

    public void Tell<TArgument>(Action<THandler, TArgument> call, TArgument argument)
    {
        foreach (var member in members)
        {
            if (member != null)
                member.Guard(static (c, told) => told.call((c as THandler)!, told.argument), (call, argument));
        }
    }

    private static bool Accepts(Component component) =>
        component is THandler
        && component.IsRunning
        && (component is not IChoosyHandler choosy || choosy.Wants(typeof(THandler)));
}
