namespace Wreckmunch.Gameplay;

// The screen state, and the popups that are open within it.
public sealed partial class Game
{
    /// <summary>The popup that the back key cannot dismiss: a purchase is under way.</summary>
    public const string ShopLoading = "shop_load";

    private readonly Stack<InnerState> innerStates = [];

    /// <summary>Setting it has none of the effects of <see cref="OnStateChange(gameState, bool)"/>.</summary>
    public static gameState currentState { get; set; }

    public static gameState previousState { get; private set; } = gameState.Menu;

    /// <summary>Switches the state, applies its time scale and music, and forgets the open popups.</summary>
    public static void OnStateChange(gameState gs, bool blockSound = false)
    {
        var game = instance;
        (previousState, currentState) = (currentState, gs == gameState.PrevState ? previousState : gs);
        switch (currentState)
        {
            case gameState.PausedRace:
                Clock.Scale = 0;
                break;
            case gameState.Preloader or gameState.Menu or gameState.Levels or gameState.PreRace or gameState.Race:
                Clock.Scale = 1;
                break;
            case gameState.Finish or gameState.FinishLose:
                RaceLogic.instance.AllInitedForPool = false;
                break;
        }

        game.SwitchMusic(blockSound);
        game.innerStates.Clear();
    }

    /// <summary>Switches to <see cref="gameState.OpenWindow"/> for a window that may cover any screen or other window.</summary>
    /// <returns>The way back, which also brings back the previous state and the open popups.</returns>
    public static Action Interrupt()
    {
        var (state, stateBefore, popups) = (currentState, previousState, instance.innerStates.Reverse().ToList());
        OnStateChange(gameState.OpenWindow);
        return () =>
        {
            OnStateChange(state);
            previousState = stateBefore;
            popups.ForEach(instance.innerStates.Push);
        };
    }

    public static void PushInnerState(string inner_id, Action? onClose) =>
        instance.innerStates.Push(new(inner_id, onClose));

    public static bool HasInnerState(string inner_id) =>
        instance.innerStates.TryPeek(out var top) && top.inner_id == inner_id;

    /// <summary>Pops the top popup if it has this id; with no id, any but <see cref="ShopLoading"/>.</summary>
    /// <returns>Whether any popup was open, popped or not.</returns>
    public static bool PopInnerState(string? inner_id = null, bool executeClose = true)
    {
        if (!instance.innerStates.TryPeek(out var top))
            return false;

        if (string.IsNullOrEmpty(inner_id) ? top.inner_id != ShopLoading : top.inner_id == inner_id)
        {
            instance.innerStates.Pop();
            if (executeClose)
                top.onClose?.Invoke();
        }
        return true;
    }
}
