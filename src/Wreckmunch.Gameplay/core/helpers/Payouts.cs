namespace Wreckmunch.Gameplay;

/// <summary>
/// Hands rewards over a little each frame, so that their counters are seen to climb. Whatever is still owed when its
/// object is switched off, or the game ends, is paid at once.
/// </summary>
public sealed class Payouts : Component
{
    private readonly List<Debt> debts = [];

    /// <param name="amount">In all.</param>
    /// <param name="step">At most so much a frame, beginning with this one.</param>
    /// <param name="add">Takes an instalment, and whether it is the last.</param>
    public void Pay(int amount, int step, Action<int, bool> add)
    {
        var debt = new Debt(amount, Math.Max(step, 1), add);
        if (!debt.PayOff(atOnce: !IsRunning))
            debts.Add(debt);
    }

    protected override void OnFrame() => debts.RemoveAll(static debt => debt.PayOff(atOnce: false));

    protected override void OnDisable() => Settle();

    protected override void OnQuit() => Settle();

    // The game's own save at a scene change or at quit may already be past.
    private void Settle()
    {
        if (debts.RemoveAll(static debt => debt.PayOff(atOnce: true)) > 0)
            Progress.Save();
    }

    private sealed class Debt(int owed, int step, Action<int, bool> add)
    {
        /// <returns>Whether nothing is owed any more.</returns>
        public bool PayOff(bool atOnce)
        {
            var instalment = atOnce ? owed : Math.Min(step, owed);
            owed -= instalment;
            add(instalment, owed == 0);
            return owed == 0;
        }
    }
}
