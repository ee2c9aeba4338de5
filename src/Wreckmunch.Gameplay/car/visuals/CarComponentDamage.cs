namespace Wreckmunch.Gameplay;

/// <summary>Reports how hard one part of a car was struck.</summary>
public sealed class CarComponentDamage : Component
{
    private const float HealthPerSpeed = -0.01f;

    private byte? index;

    /// <summary>The part's index, and the change of its health.</summary>
    public event Action<byte, float>? ElementDamageEvent;

    /// <summary>The contact, and whether the part is a wheel.</summary>
    public event Action<Contact, bool>? CollisEvent;

    public void Init(byte partIndex) => index = partIndex;

    protected override void OnContactEnter(Contact contact)
    {
        if (index is not { } part || ElementDamageEvent is null)
            return;

        ElementDamageEvent(part, contact.RelativeVelocity.Length() * HealthPerSpeed);
        CollisEvent?.Invoke(contact, false);
    }
}
