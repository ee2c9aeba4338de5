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

    // A collider switched off by an earlier hook of the same step misses the beginning, and so must miss the end.
    private readonly HashSet<(int, int, int)> entered = [];

    public bool Has(Collider a, Collider b) => now.ContainsKey(Key(a, b));

    public void Add(Contact contact) => now.TryAdd(Key(contact.Own, contact.Other), contact);

    public void RaiseEvents()
    {
        foreach (var (key, contact) in before)
        {
            if (now.ContainsKey(key))
                continue;

            if (Forget(key, contact.Own))
                Tell(events.Exit, contact);
            if (Forget(key, contact.Other))
                Tell(events.Exit, contact.Reversed);
        }

        foreach (var (key, contact) in now)
        {
            var entering = !before.ContainsKey(key);
            var hook = entering ? events.Enter : events.Stay;
            if (IsStillIn(key, contact.Own) && IsStillIn(key, contact.Other))
                Tell(hook, contact, entering ? key : null);
            if (IsStillIn(key, contact.Own) && IsStillIn(key, contact.Other))
                Tell(hook, contact.Reversed, entering ? key : null);
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private static (int, int) Key(Collider a, Collider b) =>
        (Math.Min(a.Identity, b.Identity), Math.Max(a.Identity, b.Identity));

    private static bool IsStillIn((int Low, int High) pair, Collider collider) =>
        collider.IsRunning && (collider.Identity == pair.Low || collider.Identity == pair.High);

    /// <summary>Only a collider that heard the touch begin hears it end, and only while it runs.</summary>
    private bool Forget((int, int) pair, Collider collider) =>
        entered.Remove((pair.Item1, pair.Item2, collider.Identity)) && IsStillIn(pair, collider);

    private void Tell(Action<Component, Contact> hook, Contact contact, (int, int)? entering)
    {
        if (entering is { } pair)
            entered.Add((pair.Item1, pair.Item2, contact.Own.Identity));
        Tell(hook, contact);
    }

    private static void Tell(Action<Component, Contact> hook, Contact contact)
    {
        Tell(contact.Own.Owner, hook, contact);
        if (contact.Own.Carrier.OrNull() is { } body && !ReferenceEquals(body.Owner, contact.Own.Owner))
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
