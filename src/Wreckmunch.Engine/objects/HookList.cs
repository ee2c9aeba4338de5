namespace Wreckmunch.Engine;

/// <summary>The running components that override one hook, kept in the order in which it calls them.</summary>
/// <param name="name">The hook's method on <see cref="Component"/>.</param>
/// <param name="hook">Calls it.</param>
/// <param name="isEvent">Whether it also reaches components that have not had their first frame.</param>
internal sealed class HookList(string name, Action<Component> hook, bool isEvent = false)
{
    private static readonly Comparer<Component> CallOrder = Comparer<Component>.Create(
        static (a, b) => (a.Kind.Order, a.Serial).CompareTo((b.Kind.Order, b.Serial))
    );

    private static int count;

    private readonly int bit = 1 << count++;
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public string Name => name;

    public void Add(Component component)
    {
        if ((component.ListedHooks & bit) != 0)
            return;

        component.ListedHooks |= bit;
        newcomers.Add(component);
    }

    public void Run()
    {
        Tidy();
        foreach (var member in members)
        {
            if (member.IsRunning && (isEvent || member.HasStarted && member.BirthFrame != Clock.Frame))
                member.Guard(hook);
        }
    }

    /// <summary>Lets go of what has stopped. A list that seldom runs would otherwise keep whole scenes from being collected.</summary>
    public void Tidy()
    {
        AdmitNewcomers();
        DropStopped();
    }

    private void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].ListedHooks &= ~bit;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void AdmitNewcomers()
    {
        foreach (var newcomer in newcomers)
            members.Insert(~members.BinarySearch(newcomer, CallOrder), newcomer);
        newcomers.Clear();
    }
}
