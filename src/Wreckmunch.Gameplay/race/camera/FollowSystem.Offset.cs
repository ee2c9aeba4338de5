namespace Wreckmunch.Gameplay;

public abstract partial class FollowSystem
{
    /// <summary>Leads a fast car and keeps it within a band of the screen's height; comes back onto a slow one.</summary>
    public sealed class Offset : Values
    {
        /// <summary>Where a fast car sits, as a fraction of the way from the screen's left edge to its middle.</summary>
        public float xOffsetMax = 0.6f;
        public float MinYDistance = 0.37f;
        public float MaxYDistance = 0.47f;
        public float xOffset;

        /// <summary>The camera's height in the world.</summary>
        public float yOffset;
        public float targetX;

        /// <summary>0 centres the camera on the car, 1 gives it its full freedom.</summary>
        public float stabiliz = 1;

        public override void Start(SceneObject target, Camera camera)
        {
            base.Start(target, camera);
            if (MinYDistance > MaxYDistance)
                MinYDistance = MaxYDistance = 0.5f;
            yOffset = target.Y;
        }

        public void OffsetTool()
        {
            if (player == null || MainCamera == null || !Enabled)
                return;

            var car = player.XY;
            if (IsFast)
                Lead(MainCamera, car);
            else if (IsSlow)
            {
                xOffset = Maths.Lerp(xOffset, 0, Clock.Delta);
                yOffset = Maths.Lerp(yOffset, car.Y, Clock.Delta);
            }

            targetX = car.X + xOffset * stabiliz;
            yOffset = Maths.Lerp(car.Y, yOffset, stabiliz);
            MainCamera.Owner.XY = new(targetX, yOffset);
        }

        public IEnumerator<Wait> stopCam() => Blend(1, 0);

        public IEnumerator<Wait> startCam() => Blend(0, 1);

        private void Lead(Camera camera, Vector2 car)
        {
            var low = camera.ViewportToWorld(new(xOffsetMax / 2, MinYDistance)) - camera.Owner.XY;
            var high = camera.ViewportToWorld(new(xOffsetMax / 2, MaxYDistance)) - camera.Owner.XY;
            xOffset = Maths.Lerp(xOffset, MathF.Abs(low.X), Clock.Delta);

            var height = car.Y - camera.Owner.Y;
            if (height > high.Y)
                yOffset = car.Y - high.Y;
            else if (height < low.Y)
                yOffset = car.Y - low.Y;
        }

        private IEnumerator<Wait> Blend(float from, float to)
        {
            for (stabiliz = from; stabiliz != to; stabiliz = Maths.MoveTowards(stabiliz, to, Clock.Delta))
                yield return Wait.Frame;
        }
    }
}
