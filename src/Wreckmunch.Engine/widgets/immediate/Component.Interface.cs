namespace Wreckmunch.Engine;

// Immediate controls are drawn and answered in one call a frame, as tools and test scenes like them.
public abstract partial class Component
{
    /// <summary>Each frame after the late hook: the only place where <see cref="Gui"/> may be called.</summary>
    protected virtual void OnInterface() { }

    internal static class InterfaceHooks
    {
        public static readonly HookList Interface = new(
            nameof(OnInterface),
            static c =>
            {
                InterfacePass.Enter(c);
                c.OnInterface();
            }
        );
    }
}
