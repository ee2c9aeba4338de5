namespace Wreckmunch.Engine;

/// <summary>
/// State machines that play clips as code sets their parameters. Each layer runs on its own, later ones over earlier
/// ones. Disabling freezes the pose; deactivating the object resets states, parameters and pose.
/// </summary>
/// <example><code>root.Add(new Animator()).Switch("isOn", open).OneShot("is_ON", shake).Loop(breathe);</code></example>
public sealed partial class Animator : Playback
{
    [Copied]
    private readonly AnimatorParameters parameters = new();

    [Copied]
    private AnimatorLayer[] layers = [];

    private bool hasBegun;

    /// <summary>Whether the machines are live, as they are while the object is active.</summary>
    public bool IsInitialized => Owner.ActiveInTree;

    /// <summary>The name of the first layer's current state.</summary>
    public string StateName => layers is [var first, ..] ? first.Current.Name : "";

    /// <summary>The seconds of the first layer's current state.</summary>
    public float StateLength => layers is [var first, ..] ? first.Current.Length : 0;

    /// <summary>A number that stands for a name wherever an animator takes one.</summary>
    public static int Hash(string name) => AnimatorName.Hash(name);

    /// <summary>Whether any layer is in the state of that name.</summary>
    public bool IsIn(AnimatorName state)
    {
        var isKnown = false;
        foreach (var layer in layers)
        {
            if (layer.Current.Name == state.Text)
                return true;
            foreach (var other in layer.States)
                isKnown |= other.Name == state.Text;
        }

        if (!isKnown)
            ReportMissing("animator state", state);
        return false;
    }

    /// <summary>Goes to a state at the next animation pass, easing the pose over some seconds.</summary>
    public void CrossFade(AnimatorName state, float seconds = 0)
    {
        var isKnown = false;
        foreach (var layer in layers)
            isKnown |= layer.TryRequest(state.Text, seconds);
        if (!isKnown)
            ReportMissing("animator state", state);
    }

    public float GetFloat(AnimatorName name) => Find(name) is var index and >= 0 ? parameters[index] : 0;

    public int GetInt(AnimatorName name) => (int)GetFloat(name);

    public bool GetBool(AnimatorName name) => GetFloat(name) != 0;

    public void SetFloat(AnimatorName name, float value)
    {
        if (Find(name) is var index and >= 0)
            parameters[index] = value;
    }

    public void SetInt(AnimatorName name, int value) => SetFloat(name, value);

    public void SetBool(AnimatorName name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a parameter that stays set until a transition answers it.</summary>
    public void SetTrigger(AnimatorName name) => SetFloat(name, 1);

    protected override void OnCreate()
    {
        // A clone of a running animator inherits its progress and pose, but starts afresh.
        if (layers.Any(static layer => layer.Time > 0))
            Reset();
    }

    private protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Reset();
    }

    private protected override void OnAnimate()
    {
        if (!hasBegun)
            Begin();

        // A clip may switch this very object off, and thereby reset everything.
        foreach (var layer in layers)
        {
            if (hasBegun)
                layer.Decide();
        }
        parameters.ClearSpent();

        var seconds = Math.Max(0, Elapsed);
        foreach (var layer in layers)
        {
            if (hasBegun)
                layer.Advance(seconds);
        }
    }

    private void Begin()
    {
        hasBegun = true;
        foreach (var layer in layers)
        {
            foreach (var state in layer.States)
                state.Clip?.LearnRest();
        }
    }

    private void Reset()
    {
        hasBegun = false;
        parameters.Reset();
        foreach (var layer in layers)
        {
            layer.Reset();
            foreach (var state in layer.States)
                state.Clip?.Undo(Owner);
        }
    }

    private int Find(AnimatorName name)
    {
        var index = parameters.IndexOf(name.Text);
        if (index < 0)
            ReportMissing("animator parameter", name);
        return index;
    }

    private void ReportMissing(string kind, AnimatorName name) => Missing.Report(kind, $"{name.Text} of {Owner.Path}");
}
