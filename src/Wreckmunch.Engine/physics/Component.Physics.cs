namespace Wreckmunch.Engine;

// These hooks come after the solver, once for each pair of colliders, to the collider's object and to its body's.
// Like messages they reach disabled components too.
public abstract partial class Component
{
    internal static readonly string[] TouchHooks =
    [
        nameof(OnContactEnter),
        nameof(OnContactStay),
        nameof(OnContactExit),
        nameof(OnTriggerEnter),
        nameof(OnTriggerStay),
        nameof(OnTriggerExit),
    ];

    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>In every later step of the touch, at rest too.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>The two parted, or the other was switched off.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <inheritdoc cref="OnContactStay"/>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <inheritdoc cref="OnContactExit"/>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The three hooks of one kind of touch.</summary>
    internal sealed record TouchEvents(
        Action<Component, Contact> Enter,
        Action<Component, Contact> Stay,
        Action<Component, Contact> Exit
    )
    {
        public static readonly TouchEvents Solid = new(
            static (c, contact) => c.OnContactEnter(contact),
            static (c, contact) => c.OnContactStay(contact),
            static (c, contact) => c.OnContactExit(contact)
        );

        public static readonly TouchEvents Trigger = new(
            static (c, contact) => c.OnTriggerEnter(contact.Other),
            static (c, contact) => c.OnTriggerStay(contact.Other),
            static (c, contact) => c.OnTriggerExit(contact.Other)
        );
    }
}
