using TouchEvents = Wreckmunch.Engine.Component.TouchEvents;

namespace Wreckmunch.Engine;

/// <summary>
/// The pairs of colliders that touch in this step. Comparing them with the last step's gives the events, so that a
/// collider of many pieces, or one that was rebuilt meanwhile, still enters and leaves once.
/// </summary>
internal sealed class Touches(TouchEvents events)
{
    private Dictionary<(int, int), Contact> now = [];
    private Dictionary<(int, int), Contact> before = [];

    public bool Has(Collider a, Collider b) => now.ContainsKey(Key(a, b));

    public void Add(Contact contact) => now.TryAdd(Key(contact.Own, contact.Other), contact);

    public void RaiseEvents()
    {
        foreach (var (key, contact) in before)
        {
            if (now.ContainsKey(key))
                continue;

            if (IsStillIn(key, contact.Own))
                Tell(events.Exit, contact);
            if (IsStillIn(key, contact.Other))
                Tell(events.Exit, contact.Reversed);
        }

        foreach (var (key, contact) in now)
        {
            var hook = before.ContainsKey(key) ? events.Stay : events.Enter;
            if (IsStillIn(key, contact.Own) && IsStillIn(key, contact.Other))
                Tell(hook, contact);
            if (IsStillIn(key, contact.Own) && IsStillIn(key, contact.Other))
                Tell(hook, contact.Reversed);
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private static (int, int) Key(Collider a, Collider b) =>
        (Math.Min(a.Identity, b.Identity), Math.Max(a.Identity, b.Identity));

    private static bool IsStillIn((int Low, int High) pair, Collider collider) =>
        collider.IsRunning && (collider.Identity == pair.Low || collider.Identity == pair.High);

    private static void Tell(Action<Component, Contact> hook, Contact contact)
    {
        Tell(contact.Own.Owner, hook, contact);
        if (contact.Own.Carrier is { } body && !ReferenceEquals(body.Owner, contact.Own.Owner))
            Tell(body.Owner, hook, contact);
    }

    private static void Tell(SceneObject listener, Action<Component, Contact> hook, Contact contact)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count && listener.ActiveInTree; i++)
        {
            if (components[i].Kind.FeelsTouches)
                components[i].Guard(hook, contact);
        }
    }
}
