namespace Wreckmunch.Content;

/// <summary>Brings widgets in and out. Whatever is out cannot be seen or touched, yet stays active for its scripts.</summary>
public static class Entrances
{
    public const float Seconds = 0.3f;

    private const float Slide = 160;
    private const float PopScale = 0.5f;

    /// <summary>Adds a widget's entrance to a clip, between two of the clip's times from 0 to 1.</summary>
    public static Clip Enter(this Clip clip, Widget widget, Entrance entrance, float from = 0, float to = 1)
    {
        var target = widget.Faded(0).Owner;
        Curve Settling(float start, float end) => Curve.Of((from, start), (to, end, Ease.OutBack));

        clip.Fade(target, Curve.Of((from, 0), (entrance == Entrance.Fade ? to : (from + to) / 2, 1)));
        return entrance switch
        {
            Entrance.Pop => clip.Scale(target, Settling(PopScale, 1)),
            Entrance.FromTop => clip.MoveY(target, Settling(Slide, 0)),
            Entrance.FromBottom => clip.MoveY(target, Settling(-Slide, 0)),
            Entrance.FromLeft => clip.MoveX(target, Settling(-Slide, 0)),
            Entrance.FromRight => clip.MoveX(target, Settling(Slide, 0)),
            _ => clip,
        };
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>The animator on its object, which it gets on first use.</summary>
        public Animator Animator => widget.Owner.GetOrAdd<Animator>();

        /// <summary>Comes in each time it is activated.</summary>
        public T Enters(Entrance entrance = Entrance.Pop, float delay = 0)
        {
            var length = delay + Seconds;
            return widget.With(
                ClipPlayer.Once(new Clip("enter", length).Enter(widget, entrance, from: delay / length))
            );
        }

        /// <summary>Is in view while an animator's bool is set, in states of the given names.</summary>
        public T ShownBy(
            Animator animator,
            string parameter,
            Entrance entrance = Entrance.Pop,
            string on = "ON",
            string off = "OFF"
        )
        {
            animator.Switch(parameter, new Clip(on, Seconds).Enter(widget, entrance), off: off);
            return widget;
        }
    }
}
