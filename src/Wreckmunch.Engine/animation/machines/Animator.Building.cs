namespace Wreckmunch.Engine;

// Each of the ready-made machines is a layer of its own, so they combine freely.
public sealed partial class Animator
{
    private const float LoopBlendSeconds = 0.1f;

    /// <summary>Adds an empty machine, to be built state by state.</summary>
    public AnimatorLayer AddLayer()
    {
        layers = [.. layers, new AnimatorLayer(parameters)];
        return layers[^1];
    }

    /// <summary>Names parameters that no transition reads, because code only stores in them.</summary>
    public Animator Declare(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            parameters.Declare(name);
        return this;
    }

    /// <summary>Gives a parameter the value it starts with and is reset to.</summary>
    public Animator StartWith(string name, float value)
    {
        parameters.Declare(name, value);
        return this;
    }

    /// <inheritdoc cref="StartWith(string, float)"/>
    public Animator StartWith(string name, bool value) => StartWith(name, value ? 1 : 0);

    /// <summary>Repeats a clip for good.</summary>
    public Animator Loop(Clip clip) => Intro(clip.Looping());

    /// <summary>Plays a clip at every activation and then, if there is one, repeats another.</summary>
    public Animator Intro(Clip clip, Clip? thenLoop = null)
    {
        var layer = AddLayer();
        var intro = layer.Add(clip);
        if (thenLoop is not null)
            intro.GoTo(layer.Add(thenLoop.Looping()), When.Ended);
        return this;
    }

    /// <summary>Repeats a clip while a bool is set, and otherwise another one or none.</summary>
    public Animator LoopWhile(string parameter, Clip clip, Clip? otherwise = null)
    {
        var layer = AddLayer();
        var resting = layer.Add(otherwise?.Name ?? "idle", otherwise?.Looping()).Blended(LoopBlendSeconds);
        var running = layer.Add(clip.Looping()).Blended(LoopBlendSeconds);
        resting.GoTo(running, When.True(parameter));
        running.GoTo(resting, When.False(parameter));
        return this;
    }

    /// <summary>Plays a clip once for each firing of a trigger.</summary>
    /// <param name="trigger">The parameter.</param>
    /// <param name="clip">What it plays; the state is named like it.</param>
    /// <param name="restarts">Whether a firing cuts the running clip short. If not, it waits for the clip's end.</param>
    public Animator OneShot(string trigger, Clip clip, bool restarts = true)
    {
        var layer = AddLayer();
        var (idle, playing) = (layer.Add("idle"), layer.Add(clip));
        playing.GoTo(idle, When.Ended);
        if (restarts)
            layer.FromAny(playing, When.Triggered(trigger));
        else
            idle.GoTo(playing, When.Triggered(trigger));
        return this;
    }

    /// <summary>Two named states that a bool switches between.</summary>
    /// <param name="parameter">The bool.</param>
    /// <param name="show">Plays on entering the on state. Its first pose is how the off state looks.</param>
    /// <param name="hide">Plays on the way back, before the off state is reached; by default the other clip reversed.</param>
    /// <param name="on">The on state's name; by default that of its clip.</param>
    /// <param name="off">The off state's name.</param>
    /// <param name="thenLoop">Repeats once the on state's clip has ended.</param>
    /// <param name="shownWhen">The value of the bool in the on state: false for a bool that says it is closed.</param>
    public Animator Switch(
        string parameter,
        Clip show,
        Clip? hide = null,
        string? on = null,
        string off = "off",
        Clip? thenLoop = null,
        bool shownWhen = true
    )
    {
        var layer = AddLayer();
        var hidden = layer.Add(off, show).Backward().Frozen();
        var shown = layer.Add(on ?? show.Name, show);
        var leaving = hide is null ? layer.Add("leaving", show).Backward() : layer.Add("leaving", hide).Transient();
        var (showing, hiding) = shownWhen
            ? (When.True(parameter), When.False(parameter))
            : (When.False(parameter), When.True(parameter));

        hidden.GoTo(shown, showing);
        shown.GoTo(leaving, hiding);
        leaving.GoTo(shown, showing).GoTo(hidden, When.Ended);
        if (thenLoop is not null)
            shown.GoTo(layer.Add(thenLoop.Looping()).GoTo(leaving, hiding), When.Ended);
        return this;
    }

    /// <summary>Keeps one object switched on while a bool is set and, if given, another while it is not.</summary>
    public Animator ShowWhile(string parameter, SceneObject shown, SceneObject? otherwise = null)
    {
        var (off, on) = (new Clip("off", 0).Hide(shown), new Clip("on", 0).Show(shown));
        return otherwise == null
            ? Select(parameter, off, on)
            : Select(parameter, off.Show(otherwise), on.Hide(otherwise));
    }

    /// <summary>Plays the clip whose number, counted from 0, an int holds.</summary>
    public Animator Select(string parameter, params ReadOnlySpan<Clip> clips)
    {
        var layer = AddLayer();
        for (var i = 0; i < clips.Length; i++)
            layer.FromAny(layer.Add(clips[i]), When.Is(parameter, i));
        return this;
    }

    /// <summary>Keeps just the object whose number, counted from 0, an int holds switched on.</summary>
    public Animator ShowOne(string parameter, params SceneObject[] choices) =>
        Select(
            parameter,
            [
                .. choices.Select(chosen =>
                    choices.Aggregate(new Clip(chosen.Name, 0), (clip, o) => o == chosen ? clip.Show(o) : clip.Hide(o))
                ),
            ]
        );
}
