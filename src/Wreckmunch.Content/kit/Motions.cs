/*
 * Attaches an IdleMotion to a widget's object and returns the widget under its own type, so that
 * these calls chain with those of Placement. Each call sets only the fields of its own motion and
 * leaves the rest at IdleMotion's defaults.
 */
namespace Wreckmunch.Content;

/// <summary>Endless motions that draw the eye. They run while paused too, and disturb no clip or script.</summary>
public static class Motions
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Pulse(float swell = 0.05f, float seconds = 1) =>
            widget.With(new IdleMotion { Swell = swell, Period = seconds });

        // Moves along y alone; a slanted path, as in Kit.Hand, needs an IdleMotion with both parts
        // of Travel set.
        public T Bob(float height = 6, float seconds = 1.6f, float phase = 0) =>
            widget.With(
                new IdleMotion
                {
                    Travel = new(0, height),
                    Period = seconds,
                    Phase = phase,
                }
            );

        public T Sway(float degrees = 6, float seconds = 2, float phase = 0) =>
            widget.With(
                new IdleMotion
                {
                    Sway = degrees,
                    Period = seconds,
                    Phase = phase,
                }
            );

        /// <summary>Clockwise.</summary>
        public T Spin(float degreesPerSecond = 20) => widget.With(new IdleMotion { Spin = -degreesPerSecond });
    }
}
