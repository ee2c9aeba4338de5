namespace Wreckmunch.Content;

/// <summary>What widgets do when the player works them. Calls are static, so that clones call their own targets.</summary>
public static class Wiring
{
    extension(Button button)
    {
        public Button OnClick<TTarget>(TTarget target, Action<TTarget> call)
            where TTarget : EngineObject
        {
            button.Clicked.Bind(target, call);
            return button;
        }

        public Button OnClick<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
            where TTarget : EngineObject
        {
            button.Clicked.Bind(target, argument, call);
            return button;
        }

        /// <summary>For a button whose handler plays no sound of its own.</summary>
        public Button WithSound(string sound = Audio.ButtonClick) =>
            button.OnClick(button, sound, static (_, name) => Audio.PlayAsync(name));
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Makes any picture or group a button that squashes. Unlike the kit's own it keeps its colour when disabled.</summary>
        public Button Clickable()
        {
            widget.Marked().With(new Squash());
            return widget.Owner.Add<Button>();
        }

        /// <summary>Shows a halo round it while the keys or a pad have chosen it, which they choose only so.</summary>
        public T Marked()
        {
            var ring = Kit.Halo().Named("Focus").In(widget).Off();
            return widget.With(new FocusMark { Ring = ring.Owner });
        }

        /// <summary>Its press, drag and hover signals.</summary>
        public PointerEvents Events => widget.Owner.GetOrAdd<PointerEvents>();

        /// <summary>Keys that press it. The first is shown on a cap.</summary>
        public T Keys(params Key[] keys) => widget.HiddenKeys(keys).Capped(keys[0]);

        public T HiddenKeys(params Key[] keys) =>
            widget.With(new Hotkey { Keys = keys, TakesHeldKeys = widget is not Control });

        private T Capped(Key key) => widget.Holding(Kit.KeyCap(key).On(Anchor.Bottom, 0, -2).Loose());
    }

    public static Toggle OnChange<TTarget>(this Toggle toggle, TTarget target, Action<TTarget, bool> call)
        where TTarget : EngineObject
    {
        toggle.Changed.Bind(target, call);
        return toggle;
    }
}
